# A game that is closed after a move goes on at the next start with the same board, tray and score.

source .ci/staged-game.sh

stage_game
open_game 0
for slot in 0 1; do
  moves=$((slot + 1))
  lift "$slot"
  drop "$slot"
  wait_until "move $moves is made" shows_board_after "$moves"
  close_game
  expect_saved_after "$moves"

  open_game "$moves"
  wait_until "the tray is back" has_piece 2
  is_slot_empty "$slot" || fail "the piece that was played is back in the tray"
done
wait_until "the score of move 2 is lettered" shows_score_after 2
screenshot resumed
close_game
expect_saved_after 2
