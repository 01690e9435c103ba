# Starts the real game on the current X display and works its window with xdotool.
# Points are in canvas units (1080 x 1920), whatever size the window has.

game=("$@")
data=$(mktemp -d)
log=$data/game.log
pid=
trap '[[ -z $pid ]] || kill -9 "$pid" 2>/dev/null; rm -rf "$data"' EXIT

fail() {
  echo "FAILED: $*" >&2
  cat "$log" >&2
  exit 1
}

# expect WHAT COMMAND...: repeats the command until it succeeds, for a minute at most.
expect() {
  local deadline=$((SECONDS + 60))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "$1"
    sleep 0.2
  done
  echo "ok: $1"
}

logged() { grep -qF -- "$1" "$log"; }

stored() { grep -qsE -- "$2" "$data/$1"; }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

find_window() {
  has_ended && fail "the game ended before its window appeared"
  window=$(xdotool search --onlyvisible --name . 2>/dev/null | tail -n 1) && [[ -n $window ]]
}

start_game() {
  "${game[@]}" --data-dir "$data" --seed 1 "$@" >"$log" 2>&1 &
  pid=$!
  expect "the window opens" find_window
}

expect_clean_exit() {
  expect "$1" has_ended
  wait "$pid" || fail "the game ended with status $?"
  pid=
  ! logged "[Exception]" || fail "the game logged an exception"
}

# refuses WORDS COMMAND...: the command must fail with one line that holds the words.
refuses() {
  ! timeout 60 "${@:2}" >"$log" 2>&1 && logged "$1" && (($(wc -l <"$log") == 1)) || fail "expected one line with '$1'"
  echo "ok: refused with '$1'"
}

resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2"; }

point() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 540) * height / 1920)) $((HEIGHT / 2 + ($2 - 960) * height / 1920))
}

click() {
  point "$1" "$2"
  xdotool click 1
  sleep 0.2
}

drag() {
  point "$1" "$2"
  xdotool mousedown 1
  point "$3" "$4"
  xdotool mouseup 1
  sleep 0.2
}
