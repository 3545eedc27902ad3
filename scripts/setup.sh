# Sourced by ./play, ./test and ./dev.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
  libxss1 libxtst6 libfontconfig1 fonts-play fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth xdotool x11-apps dbus-daemon dunst imagemagick)
test_packages=(dbus-daemon)

# Installs whichever of the named Debian packages are missing. Other systems are left alone.
install_missing() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and was not found." >&2; exit 1; }
  command -v apt-get >/dev/null || return 0
  local missing=() as_root=() package
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing what this machine lacks: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project quietly, and prints what the compiler said only if it failed.
build() {
  local said
  said=$(dotnet build "$root/$1" -c "$2" -v quiet 2>&1) || { echo "$said" >&2; exit 1; }
}

program() { echo "$root/artifacts/bin/$1/$2/$1.dll"; }
