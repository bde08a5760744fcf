# What the scripts here share: the real window, and a player worth playing. Source it from the repository's root.
source .ci/window.sh

stations=("334 743" "745 743" "334 1108" "745 1108" "334 1470")
upgrade_button="466 1820"

# seed_profile PIECES [CHANGES]: a rich player with that many pieces, past the tutorial and past the levels that open a popup, with no
# circus and no welcome-back popup in sight. CHANGES are more arguments for SQL's json_set, each pair after a comma.
seed_profile() {
  local changes="'$.drops', '1$(printf '0%.0s' {1..170})', '$.tutorial_state.section', NULL" piece
  changes+=", '$.circus_state.is_active', json('false'), '$.circus_state.start_time', 2000000000"
  plant "$changes"
  # A new player's profile holds the first gym's pieces only; the game refuses a piece without all of its fields.
  local saved=$(stored "json_array_length(profile, '$.gym_equipment_states')")
  for ((piece = 0; piece < $1; piece++)); do
    ((piece < saved)) || changes+=", '$.gym_equipment_states[#]', json_set(profile -> '$.gym_equipment_states[0]', '$.type', 'equipment_$((piece + 1))')"
    changes+=", '$.gym_equipment_states[$piece].is_activated', json('true'), '$.gym_equipment_states[$piece].level', 201"
  done
  plant "$changes${2:-}"
  play_seed
  echo '{ "last_claim_twice_reward": "2000000000" }' >"$data/settings.json"
}

plant() {
  play_seed
  sqlite3 "$data/server.db" "UPDATE players SET profile = json_set(profile, $1)"
}

# A change by hand that the game refuses would have the scripts measure a new player's empty gym.
play_seed() {
  start_game
  if grep -q '"profile_fault"' "$console"; then
    fail "the game plays the seeded profile: $(grep -o '"profile_fault":"[^"]*"' "$console" | head -1)"
  fi
  quit_game
}
