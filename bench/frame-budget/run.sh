#!/usr/bin/env bash
# The frame budget screen by screen: brings each screen up with a script, measures it with
# `glamoria --bench-frames`, and prints a table (frame times in ms; raw = the same draw calls replayed
# straight to Raylib; cpu = building a frame before the buffer swap).
#   bench/frame-budget/run.sh [FRAMES]     (default 300; starts its own Xvfb when DISPLAY is unset)
set -euo pipefail
cd "$(dirname "$0")/../.."
frames=${1:-300}
here=bench/frame-budget/screens
source bench/window.sh

printf '| screen | median | p95 | raw | median / raw | cpu | raw cpu |\n|---|---|---|---|---|---|---|\n'
for script in "$here"/*.script; do
  name=$(basename "$script" .script)
  settings=$(mktemp -d)
  # Screens that are not about the privacy question play a returning player; "ads" lets ads load.
  case "$name" in
    *privacy*) ;;
    *) returning_player "$settings" ;;
  esac
  fail=(--ads-fail all)
  case "$name" in *ad-card*) fail=() ;; esac
  # The raw replay's CPU is an info line: the console shows only warnings unless asked.
  out=$(dotnet "$exe" --script "$script" --settings-dir "$settings" --seed 1 "${fail[@]}" --bench-frames "$frames" --log-level info 2>&1 || true)
  line=$(grep '^frame-ms' <<<"$out" || true)
  rawcpu=$(grep -o 'raw-cpu-median [0-9.]*' <<<"$out" | awk '{print $2}' || true)
  rm -rf "$settings"
  if [ -z "$line" ]; then
    printf '| %s | (script failed) | | | | | |\n' "$name"
    continue
  fi
  read -r _ _ median _ p95 _ raw _ _ _ cpu <<<"$line"
  ratio=$(awk -v m="$median" -v r="$raw" 'BEGIN { printf "%.2f", m / r }')
  printf '| %s | %s | %s | %s | %s | %s | %s |\n' "$name" "$median" "$p95" "$raw" "$ratio" "$cpu" "$rawcpu"
done
