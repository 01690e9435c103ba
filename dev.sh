#!/usr/bin/env bash
# The developers' commands: ./dev.sh check|play|monkey|kill|journey|shots|bench|music|mutate [options]
set -euo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

build=build_release folder=bin
# The benchmark measures the game as run.sh builds it.
[[ ${1-} != bench ]] || build=publish_release folder=publish
tools=(dotnet "$root/artifacts/$folder/Worldferry.Tools/release/Worldferry.Tools.dll")
want_text
[[ ${1-} != journey ]] || want xdotool has_command xdotool
if [[ ${1-} =~ ^(bench|journey)$ && $(uname) == Linux && -z ${DISPLAY-}${WAYLAND_DISPLAY-} ]]; then
  want_virtual_display
  tools=(on_virtual_display "${tools[@]}")
fi
[[ ${1-} != music ]] || want vorbis-tools has_command oggenc
install_missing
$build tools
"${tools[@]}" "$@"
