# What keeps the game from starting is said in one line, on standard error and in a box.

expect_refusal "--colour" "$GAME" --data-dir "$data" --colour
expect_refusal "not a size" "$GAME" --data-dir "$data" --size 540
expect_refusal "not a culture" "$GAME" --data-dir "$data" --culture nowhere
expect_refusal "missing for option: '--culture'" "$GAME" --culture --data-dir "$data"
expect_refusal "table-view" "$GAME" --data-dir "$data" --scene nowhere
# The folder is named as the system names it, not the file with which the game found out.
if [[ -n ${UNDER_WINE:-} ]]; then
  expect_refusal "Cannot write to the data folder 'Z:\\dev\\null\\data'" "$GAME" --data-dir /dev/null/data
else
  expect_refusal "Cannot write to the data folder '/dev/null/data'" "$GAME" --data-dir /dev/null/data
  expect_refusal "Cannot write to the data folder '/sys': " "$GAME" --data-dir /sys
  [[ $refusal != */sys/* ]] || fail "the refusal names a file in the folder: $refusal"
  # Saved progress that cannot be read is neither damaged nor replaced.
  mkdir -p "$data/preferences.json"
  expect_refusal "Cannot read the saved progress '$data/preferences.json'" "$GAME" --data-dir "$data"
  rmdir "$data/preferences.json"
fi

# A folder named in several scripts is named right, and standard error, sent to a file, has it in UTF-8 whatever
# the code page of the system.
folder="$data/Données 遊戲 Игры"
mkdir -p "$folder" && touch "$folder/saves"
named=$folder/saves
[[ -z ${UNDER_WINE:-} ]] || named="Z:${named//\//\\}"
expect_refusal "Cannot write to the data folder '$named'" "$GAME" --data-dir "$folder/saves"
rm -r "$folder"

# Windows always has a display.
[[ -n ${UNDER_WINE:-} ]] || expect_refusal --unseen "no display" \
  env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER -u XDG_RUNTIME_DIR "$GAME" --data-dir "$data"

start_game --software
expect_refusal "already running" "$GAME" --data-dir "$data"

# The lock goes with the process, however that ends.
kill_game
start_game --software
close_game
