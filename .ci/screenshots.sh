#!/usr/bin/env bash
# Runs the app in a virtual screen at three window shapes and checks the letterbox in each
# screenshot. Prints one "ok ..." / "not ok ..." line per check; exits non-zero if any fails.
set -uo pipefail
cd "$(dirname "$0")/.."

need=()
command -v xvfb-run >/dev/null 2>&1 || need+=(xvfb)
command -v xauth >/dev/null 2>&1 || need+=(xauth)
ls /usr/lib/*/dri/swrast_dri.so >/dev/null 2>&1 || need+=(libgl1-mesa-dri)
ldconfig -p 2>/dev/null | grep -q 'libGL.so.1' || need+=(libgl1)
command -v python3 >/dev/null 2>&1 || need+=(python3)
if [ ${#need[@]} -gt 0 ]; then
  echo "installing: ${need[*]}"
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq >/dev/null 2>&1 || true
  apt-get install -y -qq "${need[@]}" >/dev/null 2>&1 || echo "warning: could not install ${need[*]}"
fi

if ! dotnet build app -v q -nologo >/dev/null; then
  echo "not ok - screenshots: the app does not build"
  exit 1
fi

out=${SCREENSHOT_DIR:-$(mktemp -d)}
mkdir -p "$out"
failed=0
# window size, strip at the left and right, strip at the top and bottom
for shape in "1920 1080 0 0" "2400 1080 240 0" "1440 1080 0 135"; do
  read -r w h sx sy <<<"$shape"
  png="$out/letterbox-${w}x${h}.png"
  rm -f "$png"
  if ! timeout 120 xvfb-run -a -s "-screen 0 2400x1080x24" \
      dotnet run --project app --no-build -- --window "${w}x${h}" --frames 30 --screenshot "$png" \
      --data-dir "$out/data"; then
    echo "not ok - letterbox ${w}x${h}: the app did not finish cleanly"
    failed=1
    continue
  fi
  python3 .ci/check_letterbox.py "$png" "$w" "$h" "$sx" "$sy" || failed=1
done
# A display that offers no OpenGL: the native library would fault; the program must say so instead.
nogl_err="$out/no-gl.err"
timeout 120 xvfb-run -a -s "-extension GLX" \
    dotnet run --project app --no-build -- --frames 5 --data-dir "$out/data" 2>"$nogl_err" >/dev/null
status=$?
if [ "$status" -eq 1 ] && [ "$(wc -l <"$nogl_err")" -eq 1 ] && grep -q '^no display: .*no OpenGL' "$nogl_err"; then
  echo "ok - a display without OpenGL: one line and exit 1"
else
  echo "not ok - a display without OpenGL: exit $status, said: $(head -c 300 "$nogl_err")"
  failed=1
fi
echo "screenshots in $out"
exit $failed
