# The game draws with OpenGL, without it on request, and without it on a machine that has neither it nor sound.

start_game
screenshot gl
close_game

start_game --software
screenshot software
close_game

SDL_OPENGL_LIBRARY=missing SDL_AUDIO_DRIVER=missing start_game
grep -q "Drawing in software" "$scratch/game.log" || fail "OpenGL was not missed"
close_game
