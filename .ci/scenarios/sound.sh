# What the game sends to the sound device: music once it has loaded, a click on a press, and nothing when both are off.

readonly BYTES_PER_SECOND=$((44100 * 2 * 2))
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/sound.raw

recorded() { stat -c %s "$SDL_AUDIO_DISK_OUTPUT_FILE"; }

has_recorded() { (($(recorded) >= $1)); }

# is_heard [FROM_BYTE [BYTES]]: silence is all zeros.
is_heard() {
  (($(tail -c "+$((${1:-0} + 1))" "$SDL_AUDIO_DISK_OUTPUT_FILE" | head -c "${2:-1G}" | tr -d '\0' | wc -c) > 1000))
}

# start_with SOUND_OFF MUSIC_OFF
start_with() {
  mkdir -p "$data"
  echo "{\"NeedGameGuide\": 1, \"isSoundEnabled\": $1, \"isMusicEnabled\": $2}" >"$data/preferences.json"
  start_game --software
}

# Presses the gear, and looks whether the top of the menu has been dimmed.
are_settings_open() {
  click 494 46
  (($(capture -window "$window" -crop 540x60+0+0 -colorspace gray -format '%[fx:int(100*mean)]' info:) < 20))
}

open_settings() {
  wait_until "the settings open" are_settings_open
  wait_until "another second is recorded" has_recorded $(($(recorded) + BYTES_PER_SECOND))
}

start_with 1 0
wait_until "the music plays" is_heard
! is_heard 0 $((3 * BYTES_PER_SECOND)) || fail "the music began while the game was loading"
close_game

start_with 0 1
! is_heard || fail "something was heard before the first press"
open_settings
is_heard || fail "the press made no click"
close_game

start_with 1 1
open_settings
close_game
! is_heard || fail "something was heard with both switches off"
