# The system's requests to quit end the game in good order, also while it is minimised: Ctrl-C and SIGTERM, or on
# Windows a close message and the end of the session, which ends the process soon after.

if [[ -z ${UNDER_WINE:-} ]]; then
  start_game --software
  kill -INT "$game"
  expect_clean_exit

  start_game --software
  xdotool windowminimize --sync "$window"
  kill -TERM "$game"
  expect_clean_exit
  return
fi

ask_to_close() { wine taskkill /im Tilewright.exe >/dev/null; }

start_game --software
ask_to_close
expect_clean_exit

start_game --software
xdotool windowminimize --sync "$window"
ask_to_close
expect_clean_exit

rm "$data/preferences.json"
start_game --software
wineboot --end-session
wait_until "the session has ended the game" has_ended
wait "$game" 2>/dev/null || true
game=
[[ -s $data/preferences.json ]] || fail "the game did not save as the session ended"
