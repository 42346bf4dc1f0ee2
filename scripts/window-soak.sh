#!/usr/bin/env bash
# Opens and closes the game window many times under a fresh virtual screen each time, back to back
# and three at a time, and counts the clean exits (a window that opened, ran and saved its frame).
# Not part of the tests: it takes a few minutes. Usage: scripts/window-soak.sh [RUNS]
set -uo pipefail
cd "$(dirname "$0")/.."
runs=${1:-200}
dotnet build app -v q -nologo >/dev/null || { echo "the app does not build"; exit 1; }
app=app/bin/Debug/net10.0/ArcadeDozen
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# One run; prints its exit code, and 0 only when the screenshot was written too.
one() {
  local n=$1 png="$work/$1.png"
  xvfb-run -a "$app" --data-dir "$work/data$n" --frames 30 --screenshot "$png" >"$work/$n.log" 2>&1
  local rc=$?
  if [ "$rc" -eq 0 ] && [ ! -s "$png" ]; then rc=99; fi
  echo "$rc"
}

report() {
  local label=$1 file=$2
  local clean; clean=$(grep -c '^0$' "$file")
  echo "$label: $clean of $(wc -l <"$file") clean exits"
  grep -v '^0$' "$file" | sort | uniq -c | sed 's/^/  exit code: /'
}

for i in $(seq 1 "$runs"); do one "s$i"; done >"$work/serial"
report "back to back" "$work/serial"

for i in $(seq 1 3 "$runs"); do
  for j in $i $((i + 1)) $((i + 2)); do
    [ "$j" -le "$runs" ] && one "p$j" &
  done
  wait
done >"$work/parallel"
report "three at a time" "$work/parallel"

! grep -qv '^0$' "$work/serial" "$work/parallel"
