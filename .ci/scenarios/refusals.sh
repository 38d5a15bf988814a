# What keeps the game from starting is said in one line.

expect_refusal "--colour" "$GAME" --data-dir "$data" --colour
expect_refusal "not a size" "$GAME" --data-dir "$data" --size 540
expect_refusal "not a culture" "$GAME" --data-dir "$data" --culture nowhere
expect_refusal "table-view" "$GAME" --data-dir "$data" --scene nowhere
expect_refusal "Cannot write" "$GAME" --data-dir /dev/null/data
# Windows always has a display.
[[ -n ${UNDER_WINE:-} ]] ||
  expect_refusal "no display" env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER -u XDG_RUNTIME_DIR "$GAME" --data-dir "$data"

start_game --software
expect_refusal "already running" "$GAME" --data-dir "$data"

# The lock goes with the process, however that ends.
kill_game
start_game --software
close_game
