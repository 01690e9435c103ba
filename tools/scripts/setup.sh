# Shared by run.sh, dev.sh and test.sh: finds out what this machine lacks, installs it, and builds.
# Everything here talks on standard error, so that a command's own output stays clean.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=()

fail() {
  echo "$*" >&2
  exit 1
}

has_command() { command -v "$1" >/dev/null; }

has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1"* ]]; }

has_chinese_font() {
  has_command fc-list && [[ $(fc-list : family) =~ Noto\ Sans\ CJK\ SC|Source\ Han\ Sans\ SC|WenQuanYi\ Micro\ Hei ]]
}

# want PACKAGE CHECK...: notes the Debian package as missing unless the check passes.
want() {
  [[ $(uname) != Linux ]] || "${@:2}" || missing+=("$1")
}

want_text() {
  want fontconfig has_command fc-list
  want fonts-noto-cjk has_chinese_font
}

want_window() {
  want libx11-6 has_library libX11.so.6
  want libxext6 has_library libXext.so.6
  want libgl1 has_library libGL.so.1
}

want_virtual_display() {
  want_window
  want xvfb has_command xvfb-run
  want xauth has_command xauth
}

install_missing() {
  has_command dotnet || fail "The .NET 10 SDK is missing: install it, so that 'dotnet' is on the PATH."
  ((${#missing[@]})) || return 0
  local install=(apt-get install -y --no-install-recommends "${missing[@]}") as_root=()
  local advice="sudo apt-get update && sudo ${install[*]}"
  has_command apt-get || fail "Install your system's equivalents of these Debian packages: ${missing[*]}"
  if ((EUID != 0)); then
    has_command sudo && { [[ -t 0 ]] || sudo -n true 2>/dev/null; } || fail "Packages are missing. Run: $advice"
    as_root=(sudo)
  fi
  echo "Installing missing packages: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive "${install[@]}" -qq >&2 || fail "That failed. Run: $advice"
}

# Builds a project for release and shows the compiler's output only when it fails.
build_release() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# The same, compiled ahead of time into artifacts/publish, which takes a fifth off the game's start.
# Where that compiler cannot be had, the plain build serves.
publish_release() {
  local output publish=(dotnet publish "$root/$1" --configuration Release --verbosity quiet -p:StaysInRepository=true)
  "${publish[@]}" -p:PublishReadyToRun=true &>/dev/null || output=$("${publish[@]}" 2>&1) || fail "$output"
}

on_virtual_display() {
  env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24 -noreset" "$@"
}
