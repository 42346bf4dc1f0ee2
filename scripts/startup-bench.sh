#!/usr/bin/env bash
# Start-up of the published game against a bare native window, side by side in one virtual screen:
# each round runs the game to its first menu frame and out (--frames 1), then a bare window that
# shows one frame and closes; prints the median of each and of the per-round ratios.
# Usage: scripts/startup-bench.sh [ROUNDS]   (default 11)
set -uo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-11}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet publish app -c Release -o "$work/game" -v q -nologo >/dev/null || { echo "publish failed"; exit 1; }
dotnet publish bench -c Release -r "$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)" --self-contained false \
  -p:PublishReadyToRun=true -o "$work/bench" -v q -nologo >/dev/null || { echo "bench publish failed"; exit 1; }
cat >"$work/rounds.sh" <<ROUNDS
ms() { local s=\$(date +%s%N); "\$@" >/dev/null 2>&1; local e=\$(date +%s%N); echo \$(( (e - s) / 1000000 )); }
mkdir -p "$work/data"
for i in \$(seq 1 $rounds); do
  echo "\$(ms "$work/game/ArcadeDozen" --frames 1 --data-dir "$work/data") \$(ms "$work/bench/ArcadeDozen.Bench" bare-window)"
done
ROUNDS
xvfb-run -a bash "$work/rounds.sh" >"$work/times"
python3 - "$work/times" <<'PY'
import statistics, sys
rows = [tuple(map(int, line.split())) for line in open(sys.argv[1]) if line.strip()]
game = statistics.median(r[0] for r in rows)
bare = statistics.median(r[1] for r in rows)
ratio = statistics.median(r[0] / r[1] for r in rows)
print(f"rounds {len(rows)}: game to first menu frame and out {game:.0f} ms, bare window {bare:.0f} ms, "
      f"median per-round ratio {ratio:.2f}x")
PY
