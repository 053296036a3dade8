# Shared by ./play, ./test, ./playtest and CI: installs a missing Debian package when we may, or says which is missing.

apt_install() {
  if command -v apt-get >/dev/null 2>&1 && [ "$(id -u)" = 0 ]; then
    if [ -z "${GLOOBY_APT_UPDATED:-}" ]; then apt-get update -qq >/dev/null 2>&1 || true; export GLOOBY_APT_UPDATED=1; fi
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@" >/dev/null 2>&1 || { echo "Could not install: $*" >&2; return 1; }
  else
    echo "Please install these packages: $*" >&2
    return 1
  fi
}

require_dotnet() {
  command -v dotnet >/dev/null 2>&1 || { echo "The .NET 10 SDK is needed (dotnet was not found)." >&2; exit 1; }
}

# Publishes a project compiled ahead of time for this machine (ready to run) into a folder; says nothing
# and fails when that can't be done, so the caller can fall back to a plain build.
publish_ready() {
  dotnet publish "$1" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
    -o "$2" -v quiet -nologo >/dev/null 2>&1
}

# The window needs GL and X libraries; Chinese text needs a font that has it. The checks let grep read
# every line: with -q it stops at the first match, the lister dies of a broken pipe, and under pipefail
# a library that is there would read as missing.
require_runtime_libs() {
  [ "$(uname -s)" = Linux ] || return 0
  local missing=()
  ldconfig -p 2>/dev/null | grep 'libGL.so.1' >/dev/null || missing+=(libgl1 libgl1-mesa-dri libglx-mesa0)
  ldconfig -p 2>/dev/null | grep 'libX11.so.6' >/dev/null || missing+=(libx11-6)
  ldconfig -p 2>/dev/null | grep 'libXrandr.so.2' >/dev/null || missing+=(libxrandr2 libxi6 libxcursor1 libxinerama1)
  ldconfig -p 2>/dev/null | grep 'libfontconfig.so.1' >/dev/null || missing+=(libfontconfig1)
  fc-list 2>/dev/null | grep -i 'wenquanyi\|wqy' >/dev/null || missing+=(fonts-wqy-microhei)
  [ ${#missing[@]} -eq 0 ] || apt_install "${missing[@]}"
}

require_test_tools() {
  require_runtime_libs
  [ "$(uname -s)" = Linux ] || return 0
  local missing=()
  command -v Xvfb >/dev/null 2>&1 || missing+=(xvfb)
  command -v xdotool >/dev/null 2>&1 || missing+=(xdotool)
  [ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] || ls /usr/lib/*/dri/*swrast* >/dev/null 2>&1 || missing+=(libgl1-mesa-dri)
  [ ${#missing[@]} -eq 0 ] || apt_install "${missing[@]}"
}

# Runs a command with a display: the real one if there is one, otherwise a private Xvfb.
with_display() {
  if [ -n "${DISPLAY:-}" ] && { command -v xdpyinfo >/dev/null 2>&1 && xdpyinfo >/dev/null 2>&1 || [ -z "$(command -v xdpyinfo)" ]; }; then
    "$@"
    return
  fi
  command -v Xvfb >/dev/null 2>&1 || apt_install xvfb
  local n=$((100 + RANDOM % 800))
  Xvfb ":$n" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
  local xpid=$!
  sleep 1
  local rc=0
  DISPLAY=":$n" "$@" || rc=$?
  kill "$xpid" 2>/dev/null || true
  wait "$xpid" 2>/dev/null || true
  return $rc
}
