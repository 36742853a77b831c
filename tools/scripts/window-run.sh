#!/usr/bin/env bash
# Plays the published game for a moment in a real window, with a real pointer, and listens to its mix.
set -euo pipefail
source "$(dirname "$0")/window.sh"

is_colourful() { (($(count_colours) > 1000)); }
ship_is_beyond() { (($(latest ship) + 0 > $1)); }

publish_game
open_display
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$WORK/mix
start_game
wait_for "a picture" is_colourful
start_stage
drag 200 1000 400 1000
wait_for "the ship to follow a drag to the right" ship_is_beyond 100

timeout 20 "${GAME[@]}" 2>"$WORK/second" >/dev/null && fail "a second copy ran on the same folder"
grep -q "already running" "$WORK/second" || fail "a second copy said: $(<"$WORK/second")"

close_game
[[ -s $VEXALON_HOME/upd ]] || fail "no save was written"
(($(tr -d '\0' <"$WORK/mix" | wc -c) > 10000)) || fail "the mix was silent"
echo "The game ran in its window."
