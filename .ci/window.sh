# Drives the real game on a virtual display. Source it from the repository's root after a Release build.
# It gives the caller a fresh data folder, $data, and removes it at exit.

game=${ZORVIK_GAME:-src/Zorvik.Desktop/bin/Release/net10.0/Zorvik.Desktop}
scratch=$(mktemp -d)
data=$scratch/data
console=$scratch/console.log
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*" >&2
  tail -n 20 "$console" | cut -c1-300 >&2
  exit 1
}

# wait_for WHAT COMMAND...: repeats the command until it succeeds, for two minutes at most.
wait_for() {
  local what=$1 deadline=$((SECONDS + 120))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.05
  done
}

# On a display of this height the game opens a 540x960 window: half the size of its own screen.
start_display() {
  Xvfb -displayfd 3 -noreset -screen 0 1280x1080x24 3>"$scratch/display" 2>/dev/null &
  wait_for "the virtual display starts" test -s "$scratch/display"
  export DISPLAY=":$(cat "$scratch/display")" SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy
  # Nobody is there to dismiss the box that explains a failed start.
  export ZORVIK_NO_DIALOGS=1
}

# A script's background jobs would otherwise ignore SIGINT.
launch() {
  : >"$console"
  env --default-signal=INT "$game" --data "$data" --verbose "$@" >"$console" 2>&1 &
  pid=$!
}

# Starts the game and waits for the map.
start_game() {
  launch "$@"
  wait_for "the game reaches the map" grep -q "^Init completed" "$console"
  window=$(xdotool search --onlyvisible --name "^The Zorvik$")
}

# Presses the window's close button and expects a clean end.
quit_game() {
  python3 .ci/close-window.py "$window"
  wait "$pid" || fail "the game exits with code 0"
  if grep -qE "^(Error|Warning):" "$console"; then
    fail "the game logs no error or warning: $(grep -m1 -E "^(Error|Warning):" "$console")"
  fi
}

# Points are on the game's 1080x1920 screen, from its top left corner.
point_at() { xdotool mousemove --window "$window" $(($1 / 2)) $(($2 / 2)); }
click() { point_at "$1" "$2" && xdotool click --delay 0 1; }

# stored EXPRESSION: evaluates SQL over the profile that the server holds, as in: stored "profile ->> 'gems'".
stored() { sqlite3 -readonly -cmd ".timeout 2000" "$data/server.db" "SELECT $1 FROM players"; }
is_stored() { [ "$(stored "$1")" = 1 ]; }
