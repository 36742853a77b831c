#!/usr/bin/env bash
# Measures the game in a real 540 x 960 window on the software renderer: the published one's starts, and a late stage
# in the playtest build's. Run it on an idle machine.
# usage: measure.sh [SECONDS [STAGE [UPGRADE LEVEL]]]
set -euo pipefail
source "$(dirname "$0")/window.sh"

seconds=${1:-240} stage=${2:-100} level=${3:-200}
starts=5

milliseconds_to() { awk -v word="$1" -v start="$STARTED" '$NF == word { print $1 - start; exit }' "$TRACE"; }
median() { printf '%s\n' "$@" | sort -n | sed -n "$((($# + 1) / 2))p"; }

need_packages "${GAME_PACKAGES[@]}" "${WINDOW_TEST_PACKAGES[@]}"
publish_game
open_display
"$ROOT/playtest" save "$VEXALON_HOME" --stage "$stage" --level "$level" >/dev/null

first_frames=() titles=() lobbies=()
for ((run = 1; run <= starts; run++)); do
  start_game
  wait_for "the lobby" traced "state Lobby"
  first_frames+=("$(milliseconds_to picture)")
  titles+=("$(milliseconds_to Title)")
  lobbies+=("$(milliseconds_to Lobby)")
  close_game
done

# A script cannot dodge, and would never see the boss: the playtest build starts the same game with the ship out of
# harm's way, and with the collector set as the published program sets it.
GAME=(env DOTNET_gcConcurrent=0 DOTNET_GCgen0size=0x200000 DOTNET_GCgen0MaxBudget=0x200000 "${PLAYTEST[@]}" window --unharmed)
start_game
start_stage
sweep "$seconds"
peak=$(awk '/^VmHWM/ { printf "%.0f", $2 / 1024 }' "/proc/$GAME_ID/status")
close_game

echo "first frame  $(median "${first_frames[@]}") ms (${first_frames[*]})"
echo "title moves  $(median "${titles[@]}") ms (${titles[*]})"
echo "lobby        $(median "${lobbies[@]}") ms (${lobbies[*]})"
echo "peak memory  $peak MB"
awk '
  $2 == "state" { state = $3; if (!(state in seconds)) order[++states] = state; seconds[state] += 0 }
  $2 == "frames" {
    sum[state] += $3
    if (!seconds[state]++ || $3 < worst[state]) worst[state] = $3
    if ($4 > longest[state]) longest[state] = $4
  }
  END {
    for (i = 1; i <= states; i++)
      if (seconds[state = order[i]])
        printf "%-12s %d s at %.1f frames a second, %.1f in the worst second, longest frame %d ms\n",
          state, seconds[state], sum[state] / seconds[state], worst[state], longest[state]
  }' "$TRACE"
