#!/usr/bin/env bash
# Plays the published game for a moment in a real window, with a real pointer, and listens to its mix.
set -euo pipefail
source "$(dirname "$0")/window.sh"

is_colourful() { (($(count_colours) > 1000)); }
ship_is_beyond() { (($(latest ship) + 0 > $1)); }

# Searching by name misses a message box, which names itself in UTF-8 alone.
find_box() {
  local window
  for window in $(xdotool search --onlyvisible --classname '.*'); do
    xprop -id "$window" _NET_WM_WINDOW_TYPE 2>/dev/null | grep -q DIALOG && BOX=$window && return
  done
  return 1
}

# refuses_to_start REASON [VARIABLE=VALUE...]: a copy started so must give the reason in a message box and in one line
# of stderr, with no trace, and end with status 1 once the box is closed.
refuses_to_start() {
  local status=0
  env SDL_AUDIO_DRIVER=dummy "${@:2}" "${GAME[@]}" >/dev/null 2>"$WORK/refusal" &
  local copy=$!
  wait_for "a message box saying: $1" find_box
  xdotool key --window "$BOX" Return 2>/dev/null
  wait "$copy" || status=$?
  ((status == 1)) || fail "a copy that could not start ended with status $status"
  [[ $(grep -c "$1" "$WORK/refusal") == 1 ]] && ! grep -qE '^\s+at ' "$WORK/refusal" || fail "a copy said: $(<"$WORK/refusal")"
}

publish_game
open_display
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$WORK/mix
start_game
wait_for "a picture" is_colourful
start_stage
drag 200 1000 400 1000
wait_for "the ship to follow a drag to the right" ship_is_beyond 100

refuses_to_start "already running"

close_game
[[ -s $VEXALON_HOME/upd ]] || fail "no save was written"

: >"$WORK/file"
refuses_to_start "cannot write to its data folder" VEXALON_HOME="$WORK/file/home"
mkdir -p "$WORK/unreadable/upd"
refuses_to_start "Your saved game could not be loaded" VEXALON_HOME="$WORK/unreadable"
(($(tr -d '\0' <"$WORK/mix" | wc -c) > 10000)) || fail "the mix was silent"
echo "The game ran in its window."
