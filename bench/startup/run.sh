#!/usr/bin/env bash
# Start-up in the window, as a returning player starts the game: from the process start to the first frame
# on screen, and to "MainScene" taking input (after the title's loading bar, about 3.3 s by design; a tap
# on the title skips it). Runs the game as a developer does (dotnet run) and as a player does (the release
# from build/release.sh, made anew when dist/ has none or the sources are newer), one after the other in each
# round, and beside them the floor: a program that only opens the window and shows one cleared frame
# (bench/startup/floor, published like the release). Prints one line per run and the medians of each.
#   bench/startup/run.sh [RUNS]     (default 5; starts its own Xvfb when DISPLAY is unset)
set -euo pipefail
cd "$(dirname "$0")/../.."
runs=${1:-5}
source bench/window.sh
release=dist/glamoria-linux-x64/glamoria
if [ ! -x "$release" ] || [ -n "$(find src -name '*.cs' -newer "$release" | head -1)" ]; then
  build/release.sh linux-x64 >/dev/null
fi
floor=bench/startup/floor/bin/floor-linux-x64
dotnet publish bench/startup/floor -c Release -r linux-x64 --self-contained -p:PublishReadyToRun=true -v quiet --nologo -o "$floor" >/dev/null

# Starts one way of running the game and prints "FIRST INPUT" in ms once the main menu takes input.
measure() {
  local settings log game pid
  settings=$(mktemp -d)
  returning_player "$settings"
  log="$settings/log.txt"
  "$@" --log-level info --settings-dir "$settings" 2>"$log" &
  game=$!
  await_input "$log"
  # dotnet run starts the game as its child: end the game itself, as a closed window would.
  pid=$(pgrep -P "$game" -n || echo "$game")
  kill -TERM "$pid" 2>/dev/null || true
  wait "$game" || true
  echo "$(grep -o 'first frame is on screen after [0-9]*' "$log" | grep -o '[0-9]*$' || echo "?")" \
       "$(grep -o 'takes input after [0-9]*' "$log" | grep -o '[0-9]*$' || echo "?")"
  rm -rf "$settings"
}

median() { printf '%s\n' "$@" | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
dev_first=(); dev_input=(); rel_first=(); rel_input=(); floor_first=()
for run in $(seq "$runs"); do
  read -r first input < <(measure dotnet run --project src/Glamoria.Desktop -c Release --no-build --)
  echo "run $run, dotnet run: first frame $first ms, main menu takes input $input ms"
  dev_first+=("$first"); dev_input+=("$input")
  read -r first input < <(measure "$release")
  echo "run $run, release:    first frame $first ms, main menu takes input $input ms"
  rel_first+=("$first"); rel_input+=("$input")
  first=$("$floor/Floor" | grep -o 'first frame on screen [0-9]*' | grep -o '[0-9]*$' || echo "?")
  echo "run $run, floor:      first frame $first ms (the window library alone)"
  floor_first+=("$first")
done

echo "median, dotnet run: first frame $(median "${dev_first[@]}") ms, main menu takes input $(median "${dev_input[@]}") ms"
echo "median, release:    first frame $(median "${rel_first[@]}") ms, main menu takes input $(median "${rel_input[@]}") ms"
echo "median, floor:      first frame $(median "${floor_first[@]}") ms"
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"
