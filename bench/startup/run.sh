#!/usr/bin/env bash
# Start-up in the window, as a returning player starts the game: from the process start to the first frame
# on screen, and to "MainScene" taking input (after the title's loading bar, about 3.3 s by design; a tap
# on the title skips it). Prints one line per run and the medians.
#   bench/startup/run.sh [RUNS]     (default 5; starts its own Xvfb when DISPLAY is unset)
set -euo pipefail
cd "$(dirname "$0")/../.."
runs=${1:-5}
source bench/window.sh

firsts=()
inputs=()
for run in $(seq "$runs"); do
  settings=$(mktemp -d)
  printf '{"version":1,"values":{"agreedprivacy":{"int":1}}}' > "$settings/settings.json"
  log="$settings/log.txt"
  dotnet "$exe" --log-level info --settings-dir "$settings" 2>"$log" &
  game=$!
  for _ in $(seq 300); do
    grep -q 'takes input after' "$log" && break
    sleep 0.1
  done
  kill -TERM "$game" 2>/dev/null || true
  wait "$game" || true
  first=$(grep -o 'first frame is on screen after [0-9]*' "$log" | grep -o '[0-9]*$' || echo "?")
  input=$(grep -o 'takes input after [0-9]*' "$log" | grep -o '[0-9]*$' || echo "?")
  rm -rf "$settings"
  echo "run $run: first frame $first ms, main menu takes input $input ms"
  firsts+=("$first")
  inputs+=("$input")
done

median() { printf '%s\n' "$@" | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
echo "median: first frame $(median "${firsts[@]}") ms, main menu takes input $(median "${inputs[@]}") ms"
