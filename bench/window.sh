#!/usr/bin/env bash
# Measures the real process in its window: start-up, clicks, processor time and memory. Linux only; takes about three minutes.
# Usage, after `dotnet build -c Release src/Zorvik.Desktop`: bench/window.sh
set -euo pipefail
cd "$(dirname "$0")/.."
source bench/rich-player.sh

pieces=12
photos=24
clicks=20

milliseconds() { date +%s%3N; }
ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
megabytes() { awk -v field="$1:" '$1 == field { print int($2 / 1024) }' "/proc/$pid/status"; }
first_level() { stored "profile -> 'gym_equipment_states' -> 0 ->> 'level'"; }

# The window is still empty for the first half second, so only the frames after that can be seen to stall.
slow_frames() { awk '/^Slow frame/ && $6 > 0.55 { printf "%s%d ms at %.1f s", count++ ? ", " : "", $3, $6 } END { if (!count) printf "none" }' "$console"; }

time_start() {
  local start=$(milliseconds)
  start_game
  local duration=$(($(milliseconds) - start))
  sleep 2
  echo "$1: $duration ms to the map; frames over 33 ms: $(slow_frames)"
  quit_game
}

album() { echo ", '$.photo_states', json('[$(seq -s, -f '{"photo_id":%g,"is_liked":false,"is_unlocked":true,"puzzles_count":0,"is_in_slot":false,"is_promo_photo":false}' $photos)]')"; }

# In upgrade mode each click on a station buys one level.
count_clicks() {
  local before=$(first_level)
  start_game
  sleep 1.5
  click $upgrade_button
  sleep 1
  point_at ${stations[0]}
  xdotool click --repeat $clicks --delay 0 1
  sleep 2
  quit_game
  echo "Instant clicks: $(($(first_level) - before)) of $clicks arrive"
}

percent_of_a_core() {
  local seconds=10 before
  sleep 2
  before=$(ticks)
  sleep $seconds
  echo $((($(ticks) - before) * 100 / $(getconf CLK_TCK) / seconds))
}

compare_focus() {
  local root=$(xdotool search --maxdepth 0 --name "") focused
  xdotool windowfocus "$window"
  sleep 10
  focused=$(percent_of_a_core)
  xdotool windowfocus "$root"
  echo "Processor: $focused % of a core focused, $(percent_of_a_core) % unfocused"
  xdotool windowfocus "$window"
}

# Clicks wherever the map has controls, then around in whatever that opened, and backs out.
tour() {
  local point inside
  for point in {110,290,466,640,800,970}" 1820" {90,990}" "{130..1650..190}; do
    click $point
    sleep 0.6
    for inside in "300 700" "780 1100" "540 1400"; do
      point_at $inside && xdotool click --repeat 5 --delay 10 5
      click $inside
      sleep 0.3
    done
    xdotool key --delay 150 Escape Escape Escape
  done
  echo "Memory: $(megabytes VmRSS) MB resident, $(megabytes VmHWM) MB at the most, after $(grep ^pop- "$console" | sort -u | wc -l) kinds of popup"
}

start_display
time_start "Very first start"
time_start "Second start"
seed_profile $pieces "$(album)"
time_start "Start with both gyms full"
count_clicks
start_game
compare_focus
echo "Memory: $(megabytes VmRSS) MB resident on the map"
tour
echo "Frames over 33 ms in that run: $(slow_frames)"
quit_game
