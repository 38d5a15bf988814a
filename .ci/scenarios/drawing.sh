# The game draws with OpenGL, without it on request, and without it on a machine that has neither it nor sound.

# is_drawn_in WxH+X+Y: whether the window shows more than a few colours in that rectangle.
is_drawn_in() { (($(capture -window "$window" -crop "$1" -format %k info:) > 10)); }

start_game
screenshot gl

# A window made larger is drawn to its new edges; a smaller one, after it, too.
xdotool windowsize "$window" 700 900
wait_until "the larger window is drawn to its corner" is_drawn_in 60x60+630+830
xdotool windowsize "$window" 450 800
wait_until "the smaller window is drawn to its corner" is_drawn_in 60x60+380+730
has_ended && fail "the game ended as its window was resized"
screenshot gl-resized
close_game

start_game --software
screenshot software
close_game

SDL_OPENGL_LIBRARY=missing SDL_AUDIO_DRIVER=missing start_game
grep -q "Drawing in software" "$scratch/game.log" || fail "OpenGL was not missed"
close_game
