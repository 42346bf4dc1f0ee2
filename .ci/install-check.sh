#!/usr/bin/env bash
# Installs into a temporary prefix as a user would, checks the desktop entry, starts the installed
# launcher in a virtual screen, uninstalls, and checks that only the save file is left.
# Prints one "ok ..." / "not ok ..." line per check; exits non-zero if any fails.
set -uo pipefail
cd "$(dirname "$0")/.."

if ! command -v desktop-file-validate >/dev/null 2>&1; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get install -y -qq desktop-file-utils >/dev/null 2>&1 || { apt-get update -qq >/dev/null 2>&1; apt-get install -y -qq desktop-file-utils >/dev/null 2>&1; }
fi

prefix=$(mktemp -d)
failed=0
check() { if "$@" >/dev/null; then echo "ok - install: $label"; else echo "not ok - install: $label"; failed=1; fi; }

label="scripts/install.sh puts the game into the prefix"
check bash scripts/install.sh "$prefix"
entry="$prefix/share/applications/arcade-dozen.desktop"
label="the desktop entry is valid"
check desktop-file-validate "$entry"
label="the icon is there in the theme's sizes"
check test -s "$prefix/share/icons/hicolor/256x256/apps/arcade-dozen.png" -a -s "$prefix/share/icons/hicolor/16x16/apps/arcade-dozen.png"

# The data folder inside the prefix, with a save file in it that uninstalling must leave alone.
data_home="$prefix/share"
mkdir -p "$data_home/arcade-dozen"
cp ../shared/fixtures/saves/scores_mixed.sav "$data_home/arcade-dozen/Scores.sav" 2>/dev/null || printf kept >"$data_home/arcade-dozen/Scores.sav"
label="the installed launcher starts the game"
check env XDG_DATA_HOME="$data_home" timeout 120 xvfb-run -a "$prefix/bin/arcade-dozen" --frames 2
label="installing again upgrades in place"
check bash scripts/install.sh "$prefix"

label="--uninstall removes what it wrote"
check bash scripts/install.sh --uninstall "$prefix"
left=$(cd "$prefix" && find . -mindepth 1 ! -path './share' ! -path './share/arcade-dozen' ! -path './share/arcade-dozen/*' | sort)
label="nothing of ours is left, the save files are (left: ${left:-nothing})"
check test -z "$left" -a -s "$data_home/arcade-dozen/Scores.sav"
rm -rf "$prefix"
exit $failed
