#!/usr/bin/env bash
# Starts the game: ./run.sh [--data-dir DIR] [--seed N] [--scene NAME]
set -euo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

want_text
want_window
install_missing
publish_release src/Desktop
exec dotnet "$root/artifacts/publish/Worldferry.Desktop/release/Worldferry.dll" "$@"
