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
  # Saved progress that cannot be read is neither damaged nor replaced, and what stands in its place is told at once.
  mkdir -p "$data/preferences.json"
  expect_refusal "Cannot read the saved progress '$data/preferences.json': It is a folder." \
    "$GAME" --data-dir "$data"
  rmdir "$data/preferences.json"
  mkfifo "$data/preferences.json"
  expect_refusal "'$data/preferences.json': It is a pipe or a device." "$GAME" --data-dir "$data"
  rm "$data/preferences.json"
  # A damaged file stays where it is while the copy that would take its place cannot be read.
  echo '{"sco' >"$data/preferences.json"
  mkdir "$data/preferences.json.previous"
  expect_refusal "preferences.json.previous': It is a folder. The newer preferences.json is damaged." \
    "$GAME" --data-dir "$data"
  [[ $(<"$data/preferences.json") == '{"sco' ]] || fail "the damaged file was moved before the refusal"
  rm "$data/preferences.json"
  rmdir "$data/preferences.json.previous"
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
# Where the last good copy cannot go, the game is saved all the same, and standard error hears of it once.
if [[ -z ${UNDER_WINE:-} ]]; then
  rm -f "$data/preferences.json.previous"
  mkdir "$data/preferences.json.previous"
  # A player's old file, to which a new run adds what it keeps.
  echo '{"BestScore": 4321}' >"$data/preferences.json"
fi
start_game --software
close_game
if [[ -z ${UNDER_WINE:-} ]]; then
  (($(grep -c "last good copy cannot be renewed" "$scratch/game.log") == 1)) || fail "the old copy was not told"
  grep -q AppRawVersion "$data/preferences.json" && grep -q 4321 "$data/preferences.json" || fail "nothing was saved"
fi
