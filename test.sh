#!/usr/bin/env bash
# Checks the formatting, runs every test project and prints the totals on one line.
#   ./test.sh          the quick suite
#   ./test.sh --all    the quick suite and the long-running category
set -uo pipefail
cd "$(dirname "$0")"

filter="Category!=Long"
if [ "${1:-}" = "--all" ]; then filter=""; fi

log=$(mktemp)
trap 'rm -f "$log"' EXIT
args=(test Glamoria.slnx -c Release --nologo -v quiet)
[ -n "$filter" ] && args+=(--filter "$filter")
dotnet "${args[@]}" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}

# Sum the per-project summaries ("Failed: 0, Passed: 12, Skipped: 1, Total: 13").
read -r passed failed skipped < <(
  grep -Eo 'Failed: *[0-9]+, Passed: *[0-9]+, Skipped: *[0-9]+' "$log" |
    awk -F'[:,] *' '{f+=$2; p+=$4; s+=$6} END {printf "%d %d %d\n", p, f, s}')
if [ "$status" -eq 0 ] && [ "${failed:-0}" -ne 0 ]; then status=1; fi

# The house style is part of the build: a file dotnet format would change fails the run.
if ! dotnet format Glamoria.slnx --verify-no-changes -v quiet; then
  echo "FORMAT: files above need formatting; run 'dotnet format Glamoria.slnx' and commit the result"
  status=1
fi

echo "${passed:-0} passed, ${failed:-0} failed, ${skipped:-0} skipped"
exit "$status"
