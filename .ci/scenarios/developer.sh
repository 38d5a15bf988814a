# A developer scene starts under the overlay, and the window turns on its side for as long as the resource dump is open.

is_sized() { [[ $(xdotool getwindowgeometry "$window") == *" $1" ]]; }

# The rows of a listing are pale.
has_rows() {
  (($(capture -window "$window" -crop 400x200+100+240 -colorspace gray -format '%[fx:int(100*mean)]' info:) > 50))
}

start_game --software --dev --scene resource-dump
click 270 55
wait_until "the window has turned" is_sized 960x540
click 692 145
wait_until "the search lists something" has_rows
screenshot resource-dump
click 917 62
wait_until "the window has turned back" is_sized 540x960
close_game
