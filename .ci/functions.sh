# What the window scenarios are written with. Each has an empty data folder in $data; once the game is started,
# $game is its process and $window its window.

GAME=${GAME:-$PWD/artifacts/bin/Tilewright/release/Tilewright}
readonly PATIENCE_SECONDS=60 SHOTS=${SHOTS:-artifacts/window}

fail() {
  echo "FAILED: ${scenario:-display}: $*" >&2
  [[ ! -s $scratch/game.log ]] || cat "$scratch/game.log" >&2
  exit 1
}

# wait_until WHAT COMMAND...: polls until the command succeeds.
wait_until() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "${@:2}" &>/dev/null; do
    ((SECONDS < deadline)) || fail "gave up waiting until $1"
    sleep 0.1
  done
}

start_display() {
  scratch=$(mktemp -d)
  mkdir -p "$SHOTS"
  trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT

  Xvfb -displayfd 3 -screen 0 1600x1200x24 -nolisten tcp -noreset 3>"$scratch/display" &>/dev/null &
  wait_until "the display is up" test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")" SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

  openbox &>/dev/null &
  wait_until "the window manager is up" wmctrl -m
}

# start_game [OPTION...]: returns once the game has drawn in a window of 540x960.
start_game() {
  # A shell's background jobs would otherwise ignore Ctrl-C.
  env --default-signal=INT "$GAME" --data-dir "$data" --size 540x960 --culture en-GB --seed 1 "$@" \
    &>"$scratch/game.log" &
  game=$!
  wait_until "the window opens" find_window
  [[ -n $window ]] || fail "the game ended before it opened a window"
  wait_until "the game draws" has_drawn
}

find_window() { window=$(xdotool search --onlyvisible --pid "$game") || has_ended; }

has_drawn() { (($(capture -window "$window" -format %k info:) > 100)); }

has_ended() { ! kill -0 "$game"; }

# capture ARGUMENT...: a picture of a window, as import takes it, but given up when the window vanishes under it.
capture() { timeout 10 import -silent "$@"; }

screenshot() { capture -window "$window" "$SHOTS/$1.png"; }

# point_at X Y: in window pixels, from the top left.
point_at() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.1; }

click() {
  point_at "$1" "$2"
  xdotool mousedown 1 sleep 0.1 mouseup 1
}

# drag FROM_X FROM_Y TO_X TO_Y
drag() {
  point_at "$1" "$2"
  xdotool mousedown 1 sleep 0.1
  point_at $((($1 + $3) / 2)) $((($2 + $4) / 2))
  point_at "$3" "$4"
  xdotool mouseup 1
}

close_game() {
  wmctrl -ic "$window"
  expect_clean_exit
}

expect_clean_exit() {
  wait_until "the game ends" has_ended
  wait "$game" || fail "the game ended with status $?"
  game=
  ! grep -qE '^Error|Exception' "$scratch/game.log" || fail "the game logged an error"
}

kill_game() {
  [[ -n ${game:-} ]] || return 0
  kill -KILL "$game" 2>/dev/null && wait "$game" 2>/dev/null || true
  game=
}

# expect_refusal [--unseen] TEXT COMMAND...: the command fails with one line, which holds the text and is left in
# $refusal. Unless it is --unseen, for want of a display, the command shows the line in a box too, which is closed here.
expect_refusal() {
  local in_box=1 refused
  [[ $1 != --unseen ]] || { in_box= && shift; }
  timeout "$PATIENCE_SECONDS" "${@:2}" &>"$scratch/refusal.log" &
  refused=$!
  wait_until "'${*:2}' is refused" shows_box_or_ends "$refused"
  if [[ -n $box ]]; then
    [[ -n $in_box ]] || fail "'${*:2}' showed a box with no display"
    refusals=$((${refusals:-0} + 1))
    # A picture to look at, not a check.
    capture -window "$box" "$SHOTS/refusal-$refusals.png" || true
    wait_until "the box for '${*:2}' is closed" closes_box "$refused"
  elif [[ -n $in_box ]]; then
    fail "'${*:2}' showed no box, and said: $(<"$scratch/refusal.log")"
  fi
  ! wait "$refused" || fail "'${*:2}' was not refused"
  refusal=$(<"$scratch/refusal.log")
  [[ $refusal == *"$1"* && $refusal != *$'\n'* ]] || fail "expected one line with '$1', got: $refusal"
}

# A message box is a window of the game's title other than the game's own. Its process is not always known: Wine's boxes
# belong to the refusing game, SDL's on X11 to none.
shows_box_or_ends() {
  local game_window
  game_window=$(printf '0x%08x' "${window:-0}")
  box=$(wmctrl -l | awk -v title="Tilewright" -v game="$game_window" '$4 == title && $1 != game { print $1 }')
  [[ -n $box ]] || ! kill -0 "$1"
}

# closes_box PROCESS: presses Return in the box until it is gone. The key goes to the focused box rather than to its
# window by name: a box that closes as the key goes down is gone before xdotool would let go of it there, and the key
# held down would then repeat into every later box and close it at once.
closes_box() {
  shows_box_or_ends "$1"
  [[ -z $box ]] || { timeout 5 xdotool windowactivate --sync "$box" && xdotool key Return; } 2>/dev/null || true
  sleep 0.2
  ! kill -0 "$1"
}
