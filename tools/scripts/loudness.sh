#!/usr/bin/env bash
# Measures the mix that a player hears: a stretch of the lobby, then a stretch of a busy battle, captured from the
# published game in a real window and read by ffmpeg's EBU R 128 meter. Only this script needs ffmpeg.
# usage: loudness.sh [SECONDS [STAGE [UPGRADE LEVEL]]]; with KEEP_MIX=FILE it keeps the capture there.
set -euo pipefail
source "$(dirname "$0")/window.sh"

seconds=${1:-60} stage=${2:-60} level=${3:-100}
# The mixer's own format (Speaker.cs), which the disk driver writes as it stands.
FORMAT=(-f f32le -ar 44100 -ac 2)
FRAME_BYTES=8
export SDL_AUDIO_DRIVER=disk

captured() { echo $(($(stat -c %s "$SDL_AUDIO_DISK_OUTPUT_FILE") / FRAME_BYTES * FRAME_BYTES)); }

# measure NAME FILE START END: the meter's summary of that stretch of a capture.
measure() {
  local report
  report=$(ffmpeg -hide_banner -nostats "${FORMAT[@]}" -i "$2" \
    -af "atrim=start_sample=$(($3 / FRAME_BYTES)):end_sample=$(($4 / FRAME_BYTES)),ebur128=peak=true+sample" -f null - 2>&1)
  awk -v name="$1" -v seconds=$((($4 - $3) / FRAME_BYTES / 44100)) '
    /Summary:/ { summary = 1 }
    summary && $1 == "I:" { integrated = $2 }
    summary && $1 == "LRA:" { range = $2 }
    summary && /True peak:/ { which = "true" }
    summary && /Sample peak:/ { which = "sample" }
    summary && $1 == "Peak:" { peak[which] = $2 }
    END {
      printf "%-7s %3d s  %6s LUFS integrated, LRA %5s LU, true peak %6s dBTP, sample peak %6s dBFS\n",
        name, seconds, integrated, range, peak["true"], peak["sample"]
    }' <<<"$report"
}

need_packages "${GAME_PACKAGES[@]}" "${WINDOW_TEST_PACKAGES[@]}" ffmpeg
publish_game
open_display
"$ROOT/playtest" save "$VEXALON_HOME" --stage "$stage" --level "$level" >/dev/null

export SDL_AUDIO_DISK_OUTPUT_FILE=$WORK/lobby
start_game
wait_for "the lobby" traced "state Lobby"
sleep 3
lobby_start=$(captured)
sleep "$seconds"
lobby_end=$(captured)

close_game

# A script cannot dodge: the playtest build starts the same game with the ship out of harm's way.
GAME=("${PLAYTEST[@]}" window --unharmed)
export SDL_AUDIO_DISK_OUTPUT_FILE=$WORK/battle
start_game
start_stage
sleep 3
battle_start=$(captured)
sweep "$seconds"
battle_end=$(captured)
close_game
[[ -z ${KEEP_MIX:-} ]] || cat "$WORK/lobby" "$WORK/battle" >"$KEEP_MIX"

measure lobby "$WORK/lobby" "$lobby_start" "$lobby_end"
measure battle "$WORK/battle" "$battle_start" "$battle_end"
