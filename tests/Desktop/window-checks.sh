#!/usr/bin/env bash
# Works the real window from outside: resizing, both renderers, and what it refuses. Usage: window-checks.sh GAME COMMAND
set -euo pipefail
source "$(dirname "$0")/window.sh"

consent_button=(540 1130)
login_button=(540 1160)
enter_button=(540 1596)
settings_button=(384 1756)
quit_button=(696 1756)
close_settings=(956 730)
slider_y=950

# set_volume X PATTERN: harmless while the splash is still up, so it can be repeated until the game answers.
set_volume() {
  click "${settings_button[@]}"
  drag 540 $slider_y "$1" $slider_y
  stored preferences.json "\"AllVolume\":$2"
}

echo "-- With OpenGL"
start_game
expect "it draws with OpenGL" logged "drawing with OpenGL"
expect "a first start asks for a login" logged "当前未登录"
click "${consent_button[@]}"
click "${login_button[@]}"
expect "the play-time check lets the player in" logged "code: 500"
click "${enter_button[@]}"
expect "the slider sets the volume" set_volume 325 '0\.2[45]'
resize 900 700
expect "clicks stay true in a wide window" set_volume 755 '0\.7[45]'
click "${close_settings[@]}"
click "${quit_button[@]}"
expect_clean_exit "the quit button ends the game"

echo "-- Without OpenGL or an audio device"
SDL_OPENGL_LIBRARY=none SDL_AUDIO_DRIVER=none start_game
expect "it draws on the processor" logged "drawing with the processor"
expect "a returning player is let in unasked" logged "code: 500"
click "${enter_button[@]}"
resize 400 900
expect "clicks stay true in a narrow window" set_volume 1070 '1[,}]'
kill "$pid"
expect_clean_exit "a request to stop ends the game in good order"

echo "-- The scenes that no window opens"
for scene in Goods AdBench Main SampleScene TurnBattle Pet Decision; do
  start_game --scene $scene
  kill "$pid"
  expect_clean_exit "$scene runs"
done

echo "-- What it cannot start with"
echo '<fontconfig/>' >"$data/no-fonts.conf"
refuses "unknown option" "${game[@]}" --fast
refuses "Scenes/Main" "${game[@]}" --scene Nowhere
refuses "data folder" "${game[@]}" --data-dir "$data/no-fonts.conf/below"
refuses "No display" env -u DISPLAY XDG_RUNTIME_DIR="$data" "${game[@]}" --data-dir "$data"
refuses "Chinese font" env FONTCONFIG_FILE="$data/no-fonts.conf" "${game[@]}" --data-dir "$data"
