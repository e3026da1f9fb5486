#!/usr/bin/env bash
# The game at rest on the main menu, in a window under a window manager: the share of one core the process
# uses while focused, behind another window, and minimised. Needs openbox, xdotool and xmessage (x11-utils).
#   bench/rest/run.sh [SECONDS] [GAME.dll]   (default 10 s a state, the Release build)
set -euo pipefail
cd "$(dirname "$0")/../.."
seconds=${1:-10}
source bench/window.sh
exe=${2:-$exe}

openbox >/dev/null 2>&1 &
wm=$!
settings=$(mktemp -d)
trap 'kill $wm ${clock:-} ${game:-} 2>/dev/null || true; rm -rf "$settings"; [ -n "${xvfb:-}" ] && kill $xvfb || true' EXIT
returning_player "$settings"
dotnet "$exe" --log-level info --settings-dir "$settings" 2>"$settings/log.txt" &
game=$!
await_input "$settings/log.txt"
window=$(xdotool search --sync --onlyvisible --pid "$game" | head -1)

# CPU share of the game over $seconds s, in percent of one core, from its user and system ticks.
share() {
  local before after
  before=$(awk '{print $14 + $15}' "/proc/$game/stat")
  sleep "$seconds"
  after=$(awk '{print $14 + $15}' "/proc/$game/stat")
  echo $(( (after - before) * 100 / $(getconf CLK_TCK) / seconds ))
}

xdotool windowactivate --sync "$window"; sleep 1
echo "focused: $(share) % of a core"
xmessage "another window" & clock=$!
sleep 1; xdotool windowactivate --sync "$(xdotool search --sync --onlyvisible --class xmessage | head -1)"; sleep 1
echo "behind another window: $(share) % of a core"
xdotool windowminimize --sync "$window"; sleep 1
echo "minimised: $(share) % of a core"
kill -TERM "$game"; wait "$game"; game=""
