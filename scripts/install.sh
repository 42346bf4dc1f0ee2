#!/usr/bin/env bash
# Installs Arcade Dozen for one user, like any desktop program: the published game in
# PREFIX/lib/arcade-dozen, a launcher PREFIX/bin/arcade-dozen, a desktop entry and the icon in the
# icon theme's sizes. Re-running it upgrades in place. `--uninstall` removes exactly what it wrote
# (listed in PREFIX/lib/arcade-dozen/installed-files) and never the save files, which live in the
# data folder (see the README), not here.
#
#   scripts/install.sh [--self-contained] [PREFIX]    (PREFIX defaults to ~/.local)
#   scripts/install.sh --uninstall [PREFIX]
set -euo pipefail
cd "$(dirname "$0")/.."

uninstall=0 self_contained=false
while [ $# -gt 0 ]; do
  case "$1" in
    --uninstall) uninstall=1; shift ;;
    --self-contained) self_contained=true; shift ;;
    -h|--help) sed -n '2,10p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    -*) echo "install.sh: unknown option $1" >&2; exit 2 ;;
    *) break ;;
  esac
done
prefix=${1:-$HOME/.local}
prefix=$(realpath -m "$prefix")
lib="$prefix/lib/arcade-dozen"
manifest="$lib/installed-files"

# Takes away what an earlier run wrote: the published folder, then the files and folders its
# manifest lists (folders last, and only when they are left empty).
remove_installed() {
  [ -f "$manifest" ] || return 0
  local list entry
  list=$(cat "$manifest")
  rm -rf -- "$lib"
  { grep '^f ' <<<"$list" || true; } | cut -c3- | while IFS= read -r entry; do rm -f -- "$entry"; done
  { grep '^d ' <<<"$list" || true; } | cut -c3- | sort -r | while IFS= read -r entry; do rmdir -- "$entry" 2>/dev/null || true; done
}

if [ "$uninstall" -eq 1 ]; then
  if [ ! -f "$manifest" ]; then echo "install.sh: nothing of ours is installed in $prefix" >&2; exit 1; fi
  remove_installed
  echo "removed Arcade Dozen from $prefix"
  exit 0
fi

# An upgrade first takes the old installation away, so nothing stale stays behind.
remove_installed
rm -rf -- "$lib"

listed=$(mktemp)
trap 'rm -f "$listed"' EXIT
# Creates a folder (and its parents) and lists each one this run created.
make_dir() {
  local want=$1 missing=()
  while [ ! -d "$want" ]; do missing+=("$want"); want=$(dirname "$want"); done
  local i
  for ((i = ${#missing[@]} - 1; i >= 0; i--)); do mkdir -- "${missing[i]}"; echo "d ${missing[i]}" >>"$listed"; done
}

make_dir "$lib"
echo "publishing into $lib"
dotnet publish app -c Release -p:SelfContained="$self_contained" -o "$lib" -v q -nologo >/dev/null

launcher="$prefix/bin/arcade-dozen"
make_dir "$prefix/bin"
cat >"$launcher" <<LAUNCHER
#!/bin/sh
exec "$lib/ArcadeDozen" "\$@"
LAUNCHER
chmod 755 "$launcher"
echo "f $launcher" >>"$listed"

icons_tmp=$(mktemp -d)
"$lib/ArcadeDozen" --export-icons "$icons_tmp"
(cd "$icons_tmp" && find . -type f) | while IFS= read -r icon; do
  target="$prefix/share/icons/${icon#./}"
  make_dir "$(dirname "$target")"
  cp -- "$icons_tmp/$icon" "$target"
  echo "f $target" >>"$listed"
done
rm -rf -- "$icons_tmp"

entry="$prefix/share/applications/arcade-dozen.desktop"
make_dir "$(dirname "$entry")"
cat >"$entry" <<ENTRY
[Desktop Entry]
Type=Application
Name=Arcade Dozen
Comment=Twelve small arcade games with high scores
Comment[es]=Doce pequeños juegos arcade con récords
Exec=$launcher
Icon=arcade-dozen
Categories=Game;ArcadeGame;
Terminal=false
ENTRY
echo "f $entry" >>"$listed"

mv "$listed" "$manifest"
trap - EXIT
echo "installed: run arcade-dozen (in $prefix/bin), or pick Arcade Dozen in the application menu"
