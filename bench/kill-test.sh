#!/usr/bin/env bash
# Kills the real game at random moments of play, then closes it in each normal way, and checks what the next start finds.
# Progress is the sum of the equipment's levels: every click buys one, and nothing takes one away.
# Usage, after `dotnet build -c Release src/Zorvik.Desktop`: [SEED=n] bench/kill-test.sh [KILLS]
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/rich-player.sh

kills=${1:-50}
seed=${SEED:-$RANDOM}
RANDOM=$seed
upload='^<b>>>> put</b> profile '
acknowledgement='^<<< profile {"unixtime"'

# Reads an upload's console line and prints its levels, or nothing unless it is a whole profile of the seeded player.
levels() {
  sed "s|$upload||" | python3 -c '
import json, sys
profile = json.load(sys.stdin)
if len(profile["drops"]) > 100 and not profile["is_ban"]:
    print(sum(piece["level"] for piece in profile["gym_equipment_states"]))'
}

last_acknowledged() { grep -e "$upload" -e "$acknowledgement" "$console" | grep -B1 "$acknowledgement" | tail -n 2 | sed -n 1p | levels; }

# Starts the game and sets $found to the levels that it starts with, which its first upload shows.
resume() {
  start_game
  wait_for "the first upload is acknowledged" grep -q "$acknowledgement" "$console"
  found=$(grep -m1 "$upload" "$console" | levels)
  [ -n "$found" ] || fail "the game starts with a whole profile"
  ! grep -qE "^(Error|Warning):" "$console" || fail "the game starts without a complaint"
  sleep 1
  click $upgrade_button
  sleep 0.5
}

buy_level() {
  click ${stations[RANDOM % ${#stations[@]}]} 2>/dev/null
  sleep 0.05
}

sleep_up_to() { sleep "$((RANDOM % $1))e-3"; }

sigkill() {
  kill -KILL "$pid"
  wait "$pid" 2>/dev/null || true
}

# Writing takes a tiny share of the time, so every second kill is aimed at the milliseconds after a save begins.
kill_during_play() {
  while buy_level; do :; done &
  local player=$!
  sleep_up_to 5000
  if (($1 % 2 == 0)); then
    grep -qm1 "^Adding request UpdateProfile" < <(timeout 10 tail -n 0 -f "$console") || fail "playing leads to a save"
    sleep_up_to 25
  fi
  sigkill
  kill "$player" 2>/dev/null || true
  wait "$player" || true
}

kill_during_start_up() {
  launch
  sleep_up_to 3000
  sigkill
}

close_window() { python3 .ci/close-window.py "$window"; }

# check_close NAME COMMAND...: the levels bought just before closing are too recent for any save but the last one.
check_close() {
  local name=$1 clicks=7 before=$found
  shift
  for _ in $(seq $clicks); do buy_level; done
  sleep 0.5
  "$@"
  wait "$pid" || fail "$name: the game exits with code 0"
  resume
  ((found == before + clicks)) || fail "$name: $((before + clicks)) levels were bought and $found found"
  echo "$name: all $clicks levels bought just before are there."
}

echo "Seed $seed"
start_display
seed_profile ${#stations[@]}
resume
first=$found ahead=0
for round in $(seq "$kills"); do
  kill_during_play "$round"
  acknowledged=$(last_acknowledged)
  ((round % 5)) || kill_during_start_up
  resume
  echo "Kill $round: $acknowledged levels acknowledged, $found found"
  ((found >= acknowledged)) || fail "the profile is no older than the last acknowledged upload"
  ((found == acknowledged)) || ((++ahead))
done
((kills == 0 || found > first)) || fail "the clicks buy levels"
echo "$kills kills in play and $((kills / 5)) in start-up: none lost an acknowledged upload; $ahead kept a save not yet acknowledged."

check_close SIGTERM kill -TERM "$pid"
check_close SIGINT kill -INT "$pid"
check_close "The close button" close_window
quit_game
