#!/usr/bin/env bash
# Memory over many rounds in the window: plays free rounds one after another (make-over, dress-up, the
# closing screen's "Start again", which loads "MainScene" anew) and prints the resident size of the game
# after each round, then round 2 against the last round.
#   bench/memory/run.sh [ROUNDS]     (default 50, about 13 s a round; starts its own Xvfb when DISPLAY is unset)
set -euo pipefail
cd "$(dirname "$0")/../.."
rounds=${1:-50}
source bench/window.sh
settings=$(mktemp -d)
returning_player "$settings"
script="$settings/rounds.script"

# A returning player's rounds; after each one a dump marks the moment to read the resident size.
{
  echo "wait 4"
  for round in $(seq "$rounds"); do
    cat <<STEPS
click @PlayButtonClicked
click @onClickFreeMode
wait 5.2
click Camera/GamePlay/Nextbtn
wait 5.2
click Camera/DressUp/Nextbtn
click @FinalPanelButtonClick:moreGameButton
wait 1
expect scene == MainScene
dump $settings/round-$round.txt
STEPS
  done
  echo "wait 2"                                 # the last round's size is read before the game closes
} > "$script"

dotnet "$exe" --script "$script" --settings-dir "$settings" --seed 1 --ads-fail all --log-level warning \
  2>"$settings/log.txt" >/dev/null &
game=$!
trap 'kill $game 2>/dev/null || true; rm -rf "$settings"; [ -n "${xvfb:-}" ] && kill $xvfb 2>/dev/null || true' EXIT

rss() { awk '/^VmRSS/ {printf "%.0f", $2 / 1024}' "/proc/$game/status"; }
declare -A at
for round in $(seq "$rounds"); do
  while [ ! -e "$settings/round-$round.txt" ]; do
    if ! kill -0 "$game" 2>/dev/null; then
      echo "the game stopped before round $round ended:" >&2
      tail -5 "$settings/log.txt" >&2
      exit 1
    fi
    sleep 0.2
  done
  at[$round]=$(rss)
  echo "round $round: ${at[$round]} MB resident"
done
wait "$game" || true
if [ "$rounds" -ge 2 ]; then
  awk -v a="${at[2]}" -v b="${at[$rounds]}" -v n="$rounds" \
    'BEGIN { printf "round 2: %d MB, round %d: %d MB (%+.1f%%)\n", a, n, b, (b - a) * 100 / a }'
fi
