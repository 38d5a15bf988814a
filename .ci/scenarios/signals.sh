# Ctrl-C and SIGTERM end the game in good order, also while it is minimised.

start_game --software
kill -INT "$game"
expect_clean_exit

start_game --software
xdotool windowminimize --sync "$window"
kill -TERM "$game"
expect_clean_exit
