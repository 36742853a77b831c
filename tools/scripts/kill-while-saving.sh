#!/usr/bin/env bash
# Kills the published game at random moments of a save, and checks that the next start loads the old pair of files or
# the new one. Each start opens a waiting gift of one gem, which takes it from "lod" and adds it to "upd", so a start
# that finds the gem without the gift gone, or the other way round, fails. strace slows the file calls down enough to
# aim at.
# usage: kill-while-saving.sh [KILLS]
set -euo pipefail
source "$(dirname "$0")/window.sh"

kills=${1:-100}
CALLS=$WORK/calls
# A gift's save takes 21 calls; the kills reach a little past its end.
CALL_MS=30 CALLS_PER_SAVE=24

start_slowed_game() {
  local file watched=()
  for file in upd lod upd.new lod.new save-intent; do watched+=(-P "$VEXALON_HOME/$file" -P "$VEXALON_HOME/$file.tmp"); done
  : >"$TRACE" >"$CALLS"
  strace -f -qq --seccomp-bpf -o "$CALLS" "${watched[@]}" -e signal=none \
    -e trace=openat,ftruncate,pwrite64,fsync,close,rename,unlink -e "inject=all:delay_exit=${CALL_MS}ms" \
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
  ! grep -q "cut short after" "$WORK/errors" || ((++finished))
  ! grep -q "cut short before" "$WORK/errors" || ((++dropped))
  case "$((gems - old_gems)) $((old_gifts - gifts))" in
    "0 0") ((++old)) ;;
    "1 1") ((++new)) ;;
    *) fail "a kill left files of two moments: $old_gems gems and $old_gifts gifts became $gems and $gifts" ;;
  esac
}

need_packages "${GAME_PACKAGES[@]}" strace procps
publish_game
export SDL_VIDEO_DRIVER=offscreen
"$ROOT/playtest" save "$VEXALON_HOME" --stage 20 --gifts $((kills + 1)) >/dev/null

old=0 new=0 finished=0 dropped=0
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
echo "$kills kills: $old left the old pair of files, $new the new one, none a mixed pair." \
  "The next start finished $finished cut-short saves and dropped $dropped."
