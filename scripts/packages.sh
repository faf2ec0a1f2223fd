# shellcheck shell=bash
# Sourced by the commands in the root: finds the system packages that are missing, and installs them where it can.

has_command() { command -v "$1" > /dev/null; }

has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2> /dev/null) == *"$1"* ]]; }

# Prints the Debian names of the packages that the game lacks here. Other systems bring all it needs.
missing_for_game() {
  [[ $(uname) == Linux ]] || return 0
  local pair
  for pair in libX11.so.6=libx11-6 libXext.so.6=libxext6 libXcursor.so.1=libxcursor1 libXfixes.so.3=libxfixes3 \
    libXi.so.6=libxi6 libXrandr.so.2=libxrandr2 libGL.so.1=libgl1; do
    has_library "${pair%=*}" || echo "${pair#*=}"
  done
  # The library's own package has a new name in every release; this one always depends on it.
  has_library libicuuc.so || echo libicu-dev
  has_command fc-list || echo fontconfig
  [[ -n $(fc-list :lang=zh-cn 2> /dev/null) ]] || echo fonts-wqy-microhei
}

# Prints what the tests in a real window lack.
missing_for_tests() {
  has_command Xvfb || echo xvfb
  has_command xdotool || echo xdotool
}

# Installs the packages named on standard input, or says which they are and fails.
install_packages() {
  local packages
  packages=$(xargs)
  [[ -n $packages ]] || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  if has_command apt-get && has_command "${apt[0]}"; then
    echo "Installing missing system packages: $packages" >&2
    # One unreachable source fails the update, though the others may have everything.
    "${apt[@]}" update >&2 || true
    # shellcheck disable=SC2086
    "${apt[@]}" install -y --no-install-recommends $packages >&2 && return 0
  fi

  echo "Please install these system packages (named as on Debian): $packages" >&2
  return 1
}

require_dotnet() {
  [[ $(dotnet --list-sdks 2> /dev/null) =~ (^|$'\n')10\. ]] && return 0
  echo "Mirovale needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  return 1
}
