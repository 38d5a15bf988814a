# A classic game of three known moves, for the scenarios that leave it and come back: a plain drop, a clear, and a clear
# in a combo that empties the tray. Boards are rows of tiles (#) and gaps (.), and are indexed by the moves made.

readonly LAST_MOVE=3 SLOT_X=(102 270 438) SLOT_Y=790
readonly BOARDS=(
  '#######. ######.. ........ ........ ........ ........ ........ #.......'
  '#######. ######.. ........ ........ ...##... ...##... ........ #.......'
  '........ ######.. ........ ........ ...##... ...##... ........ #.......'
  '........ ........ ........ ........ ...##... ...##... ........ #.......'
)
readonly TRAYS=(16,1,2 -1,1,2 -1,-1,2 '*') SCORES=(100 104 115 137)

# Where the pointer lets each piece go, which is 110 pixels below the piece.
readonly DROPS=('270 604' '487 325' '456 387')

stage_game() {
  local rows save
  rows=$(printf '%s\n' ${BOARDS[0]} | sed 's/\./-1,/g; s/#/3,/g; s|\(.*\),|<Row>\1</Row>|' | tr -d '\n')
  save="<ModeName>CLASSIC</ModeName><BlockData>$rows</BlockData>"
  save+="<ShapeInfo>${TRAYS[0]}</ShapeInfo><Score>${SCORES[0]}</Score>"
  rm -rf "$data"
  mkdir -p "$data"
  echo "{\"NeedGameGuide\": 1, \"GameProgressCLASSIC\": \"<Board>$save</Board>\"}" >"$data/preferences.json"
}

# lit_in GEOMETRY COLUMNSxROWS: a part of the window as a grid, with # where it is as bright as a tile.
lit_in() {
  capture -window "$window" -crop "$1" +repage miff:- |
    convert - -scale "$2!" -colorspace HSB -channel B -separate +channel -threshold 45% -compress none pbm:- |
    tail -n +3 | tr -d ' ' | tr 01 '#.' | paste -sd ' '
}

# letters_in GEOMETRY: how many characters stand side by side in a part of the window, where they are as bright as the
# score's lettering.
letters_in() {
  capture -window "$window" -crop "$1" +repage miff:- |
    convert - -colorspace HSB -channel B -separate +channel -threshold 80% -scale 'x1!' -threshold 0 -compress none pbm:- |
    tail -n +3 | tr -d ' \n' | grep -o '0\+' | wc -l
}

# shows_score_after MOVES: the score above the board is lettered, with as many digits as that score has. Without the
# fonts every screen still works, so only a look at the lettering shows that they are there.
shows_score_after() { (($(letters_in 300x80+120+75) == ${#SCORES[$1]})); }

# shows_board_after MOVES...: after any one of these numbers of moves.
shows_board_after() {
  local moves shown
  shown=$(lit_in 496x496+22+184 8x8)
  for moves; do
    [[ $shown != "${BOARDS[moves]}" ]] || return 0
  done
  return 1
}

presses_classic() { shows_board_after "$@" || { click 270 730 && false; }; }

# open_game MOVES...: starts the program and goes through the menu to one of those boards.
open_game() {
  start_game --software --dev
  wait_until "the board is as it was after move $*" presses_classic "$@"
}

is_slot_empty() { [[ $(lit_in "20x20+$((SLOT_X[$1] - 10))+$((SLOT_Y - 10))" 1x1) == . ]]; }

has_piece() { ! is_slot_empty "$1"; }

lifts() { xdotool mouseup 1 mousedown 1 sleep 0.1 && is_slot_empty "$1"; }

# The game gives up no piece until it has dealt with the one before.
lift() {
  wait_until "slot $1 holds a piece" has_piece "$1"
  point_at "${SLOT_X[$1]}" "$SLOT_Y"
  wait_until "the piece in slot $1 is lifted" lifts "$1"
}

drop() {
  point_at 270 500
  point_at ${DROPS[$1]}
  xdotool mouseup 1
}

saved() { grep -oP "(?<=<$1>)[^<]*" "$data/preferences.json"; }

# expect_saved_after MOVES...: board, tray and score are all those after one of these numbers of moves.
expect_saved_after() {
  local moves found
  found="$(saved Row | sed 's/-1/./g; s/[0-9]/#/g; s/,//g' | paste -sd ' ') $(saved ShapeInfo) $(saved Score)"
  for moves; do
    [[ $found != "${BOARDS[moves]} "${TRAYS[moves]}" ${SCORES[moves]}" ]] || return 0
  done
  fail "after move $* the saved game is $found"
}
