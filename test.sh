#!/usr/bin/env bash
# Everything that must hold before a change is shared.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"
(($# == 0)) || fail "test.sh takes no options"
cd "$root"

step() { printf '\n== %s\n' "$1"; }
tools() { dotnet artifacts/bin/Worldferry.Tools/release/Worldferry.Tools.dll "$@"; }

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
  on_virtual_display tests/Desktop/journey.sh dotnet artifacts/bin/Worldferry.Desktop/release/Worldferry.dll
fi
step "All passed"
