#!/usr/bin/env bash
# Kills the published game at random moments of a save, and checks that the next start loads the old or the new one.
# Each start opens a waiting gift of one gem, which changes both files. strace slows their calls down enough to aim at.
# usage: kill-while-saving.sh [KILLS]
set -euo pipefail
source "$(dirname "$0")/window.sh"

kills=${1:-100}
CALLS=$WORK/calls
CALL_MS=30 CALLS_PER_SAVE=12

start_slowed_game() {
  local file watched=()
  for file in upd upd.tmp lod lod.tmp; do watched+=(-P "$VEXALON_HOME/$file"); done
  : >"$TRACE" >"$CALLS"
  strace -f -qq --seccomp-bpf -o "$CALLS" "${watched[@]}" -e signal=none \
    -e trace=openat,ftruncate,pwrite64,fsync,close,rename -e "inject=all:delay_exit=${CALL_MS}ms" \
    "${GAME[@]}" >>"$TRACE" 2>"$WORK/errors" &
  wait_for "a save to be loaded" traced save
  GAME_ID=$(pgrep -P $!)
}

# The first write only stores what was loaded.
is_saving_the_gift() { (($(grep -c O_WRONLY "$CALLS") > 1)); }

kill_game() {
  kill -KILL "$GAME_ID"
  wait 2>/dev/null
}

# Compares what was loaded with what the killed game had loaded.
check_save() {
  local old_gems=$gems old_gifts=$gifts
  read -r gems gifts <<<"$(latest save)"
  ! grep -q '^Error' "$WORK/errors" || fail "the game logged an error"
  case "$((gems - old_gems)) $((old_gifts - gifts))" in
    "0 0") ((++old)) ;;
    "1 0") ((++new_save_only)) ;;
    "1 1") ((++new)) ;;
    *) fail "$old_gems gems and $old_gifts gifts became $gems and $gifts" ;;
  esac
}

need_packages "${GAME_PACKAGES[@]}" strace procps
publish_game
export SDL_VIDEO_DRIVER=offscreen
"$ROOT/playtest" save "$VEXALON_HOME" --stage 20 --gifts $((kills + 1)) >/dev/null

old=0 new_save_only=0 new=0
start_slowed_game
read -r gems gifts <<<"$(latest save)"
for ((round = 1; round <= kills; round++)); do
  wait_for "the gift to be saved" is_saving_the_gift
  sleep "$((RANDOM % (CALL_MS * (CALLS_PER_SAVE - 1))))e-3"
  kill_game
  echo "$round: killed after $(grep DELAYED "$CALLS" | tail -n 1 | grep -oE '[a-z][a-z0-9]+\(' | head -n 1))" >&2
  start_slowed_game
  check_save
done
kill_game
echo "$kills kills: $old left the old save, $new the new one, $new_save_only the new one with its gift still waiting."
