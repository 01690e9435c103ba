#!/usr/bin/env bash
# Everything that must hold before a change is shared.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"
(($# == 0)) || fail "test.sh takes no options"
cd "$root"

step() { printf '\n== %s\n' "$1"; }
tools_dll=artifacts/bin/Worldferry.Tools/release/Worldferry.Tools.dll
tools() { dotnet "$tools_dll" "$@"; }

want_text
want_virtual_display
want xdotool has_command xdotool
install_missing

step "Build"
dotnet build --configuration Release -warnaserror
step "Formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
step "Tests"
dotnet test --configuration Release --no-build
step "Content"
tools check
step "The automated player and the monkey"
tools play --seeds 1..3 --worlds 8
tools monkey --seeds 1..4 --actions 3000
step "Every window"
tools shots artifacts/shots
if [[ $(uname) == Linux ]]; then
  step "The real window"
  on_virtual_display tests/Desktop/window-checks.sh dotnet artifacts/bin/Worldferry.Desktop/release/Worldferry.dll
  step "From the consent through a world to a saved game"
  on_virtual_display dotnet "$tools_dll" journey 2>artifacts/journey.log || { cat artifacts/journey.log; exit 1; }
  if grep -F -A 12 '[Exception]' artifacts/journey.log; then exit 1; fi
fi
step "All passed"
