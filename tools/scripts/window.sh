# Sourced by the scripts that run the published game in a real 540 x 960 window, on a display of its own.

source "$(dirname "${BASH_SOURCE[0]}")/setup.sh"

DISPLAY_WIDTH=600 DISPLAY_HEIGHT=1000
WORK=$(mktemp -d)
TRACE=$WORK/trace
export VEXALON_HOME=$WORK/home VEXALON_TRACE=1 SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$WORK"' EXIT

fail() {
  echo "FAILED: $*" >&2
  tail -n 20 "$TRACE" "$WORK/errors" >&2
  exit 1
}

# wait_for WHAT COMMAND...: tries the command until it succeeds, for half a minute at most.
wait_for() {
  local deadline=$((SECONDS + 30))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "waited in vain for $1"
    sleep 0.05
  done
}

open_display() {
  Xvfb -displayfd 3 -noreset -nolisten tcp -fbdir "$WORK" -screen 0 "${DISPLAY_WIDTH}x${DISPLAY_HEIGHT}x24" \
    3>"$WORK/display" 2>"$WORK/errors" &
  wait_for "the display" test -s "$WORK/display"
  export DISPLAY=:$(<"$WORK/display")
}

# Whether the game has said so; see FrameTrace.
traced() {
  grep -qE "^[0-9]+ $1" "$TRACE"
}

start_game() {
  : >"$TRACE"
  STARTED=$(date +%s%3N)
  "${GAME[@]}" >>"$TRACE" 2>"$WORK/errors" &
  GAME_ID=$!
  wait_for "the first frame" traced state
  WINDOW=$(xdotool search --name '^Vexalon$')
}

close_game() {
  kill "$GAME_ID"
  wait "$GAME_ID" || fail "the game ended with status $?"
  ! grep -q '^Error' "$WORK/errors" || fail "the game logged an error"
}

# point X Y [XDOTOOL COMMANDS]: moves the pointer to a place in the game's 720 x 1280 picture.
point() {
  xdotool mousemove --window "$WINDOW" $(($1 * 3 / 4)) $(($2 * 3 / 4)) "${@:3}"
}

# drag X Y X Y
drag() {
  local step steps=10
  point "$1" "$2" mousedown 1
  for ((step = 1; step <= steps; step++)); do
    point $(($1 + ($3 - $1) * step / steps)) $(($2 + ($4 - $2) * step / steps)) sleep 0.02
  done
  xdotool mouseup 1
}

# latest WORD: the values that the game last gave for it.
latest() {
  grep -E "^[0-9]+ $1 " "$TRACE" | tail -n 1 | cut -d ' ' -f 3-
}

# Clicks Ready and Start wherever the game says they are.
start_stage() {
  local clicked=
  click_on() {
    local button
    button=$(grep -E '^[0-9]+ button ' "$TRACE" | tail -n 1) || true
    if [[ $button != "$clicked" ]]; then
      clicked=$button
      point ${button#* button } click 1
    fi
    traced "state Battle"
  }
  wait_for "a battle" click_on
}

# sweep SECONDS: holds the button and sweeps the ship from side to side, until then or until the stage ends.
sweep() {
  local step offset end=$((SECONDS + $1))
  point 360 1000 mousedown 1
  for ((step = 0; SECONDS < end; step++)); do
    [[ $(latest state) != Interlude ]] || break
    offset=$((step * 20 % 1000 - 500))
    point $((110 + ${offset#-})) 1000 sleep 0.03
  done
  xdotool mouseup 1
}

count_colours() {
  tail -c $((DISPLAY_WIDTH * DISPLAY_HEIGHT * 4)) "$WORK/Xvfb_screen0" | od -An -tx4 -w4 | sort -u | wc -l
}
