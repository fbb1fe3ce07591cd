# Shared by the scripts at the root: what the machine needs, and how it gets it. Source it from there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Sound needs no package: the game speaks to whichever sound system the desktop has, and is silent without one.
PACKAGES_TO_PLAY=(libgl1 libgl1-mesa-dri libx11-6 libxext6)
PACKAGES_TO_TEST=("${PACKAGES_TO_PLAY[@]}" xvfb xdotool openbox)

# Installs those of the Debian packages that are missing when it may, and otherwise names them and fails.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo --non-interactive)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi

  echo "Packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# The tests read text and numbers with the cultures of ICU, as a player's machine has them. Its package is named after its
# version, which the development package follows.
need_icu() {
  command -v dpkg-query >/dev/null || return 0
  dpkg-query --show --showformat='${db:Status-Status}\n' 'libicu[0-9]*' 2>/dev/null | grep -qx installed && return 0

  local package
  package=$(apt-cache pkgnames libicu 2>/dev/null | grep -E '^libicu[0-9]+$' | sort -V | tail -n 1)
  need_packages "${package:-libicu-dev}"
}

need_dotnet() {
  # The game uses no cultures, and told this, neither does the SDK: a machine without ICU can build and play it.
  export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

  local folder
  for folder in "${DOTNET_ROOT:-}" "$HOME/.dotnet" /usr/share/dotnet /usr/lib/dotnet; do
    if ! command -v dotnet >/dev/null && [[ -x $folder/dotnet ]]; then export DOTNET_ROOT=$folder PATH=$folder:$PATH; fi
  done

  dotnet --version >/dev/null 2>&1 || need_packages dotnet-sdk-10.0 || true
  dotnet --version >/dev/null 2>&1 && return 0
  echo "Quarzel is built with the .NET 10 SDK, which this machine lacks." >&2
  return 1
}
