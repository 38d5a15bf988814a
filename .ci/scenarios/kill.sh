# Killed at any moment of play, the game starts again and has lost at most the move in progress.
# TILEWRIGHT_SOAK=1 makes it a hundred kills. KILLS sets another number, and TILEWRIGHT_SEED the first one's seed.

source .ci/staged-game.sh

readonly MOVE_MILLISECONDS=2000
[[ ${TILEWRIGHT_SOAK:-} == 1 ]] && kills=${KILLS:-100} || kills=${KILLS:-3}
first=${TILEWRIGHT_SEED:-1}

# Leaves a line in the tally for each move that is over: the next piece has been lifted, or a new tray dealt.
play() {
  for ((slot = 0; slot < LAST_MOVE; slot++)); do
    lift "$slot"
    ((slot == 0)) || echo >>"$scratch/tally"
    drop "$slot"
  done
  wait_until "a new tray is dealt" has_piece 1
  echo >>"$scratch/tally"
}

are_over() { (($(wc -l <"$scratch/tally") >= $1)); }

for ((seed = first; seed < first + kills; seed++)); do
  scenario="kill, seed $seed"
  stage_game
  open_game 0
  : >"$scratch/tally"

  # The player has a process group of its own: a screenshot of its that outlived the window would lock the display.
  set -m
  play &
  player=$!
  set +m

  RANDOM=$seed
  moves=$((RANDOM % LAST_MOVE)) moment=$((RANDOM % MOVE_MILLISECONDS))
  wait_until "$moves moves are over" are_over "$moves"
  sleep "${moment}e-3"
  kill -KILL -- "-$player" 2>/dev/null && wait "$player" 2>/dev/null || true
  ! has_ended 2>/dev/null || fail "the game ended by itself"
  kill_game
  xdotool mouseup 1

  over=$(wc -l <"$scratch/tally")
  allowed=("$over" $((over < LAST_MOVE ? over + 1 : over)))
  open_game "${allowed[@]}"
  close_game
  expect_saved_after "${allowed[@]}"
  echo "seed $seed: killed with $over moves over, went on with a score of $(saved Score)"
done
