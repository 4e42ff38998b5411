#!/usr/bin/env bash
# Installs the system packages that are missing. Usage: scripts/setup.sh [--tests]
set -euo pipefail

packages=(
  libgl1 libglx-mesa0 libgl1-mesa-dri                                       # OpenGL, in software if need be
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 # the window
  libfontconfig1 fonts-noto-cjk                                             # text in all four languages
  ffmpeg                                                                    # video, MP3 and AAC
  assimp-utils                                                              # obj, fbx, stl and ply models
)
if [ "${1:-}" = --tests ]; then
  packages+=(xvfb xauth xdotool openssl)
fi

has_sdk() { command -v dotnet >/dev/null && dotnet --list-sdks | grep -q '^[1-9][0-9]\.'; }

if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
  if ! has_sdk; then
    echo "The .NET 10 SDK is needed, and no 'dotnet' command has it." >&2
    exit 1
  fi
  echo "This is not a Debian system. If something is missing, install your system's form of: ${packages[*]}" >&2
  exit 0
fi

# The SDK comes from the system's packages when they offer it.
has_sdk || ! apt-cache show dotnet-sdk-10.0 >/dev/null 2>&1 || packages+=(dotnet-sdk-10.0)

missing=()
installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "${packages[@]}" 2>/dev/null || true)
for package in "${packages[@]}"; do
  grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
done
if [ ${#missing[@]} -gt 0 ]; then
  as_root=()
  if [ "$(id -u)" -ne 0 ]; then
    if ! command -v sudo >/dev/null; then
      echo "Install these packages as root, then try again: apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi

  echo "Installing missing packages: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
fi

if ! has_sdk; then
  echo "The .NET 10 SDK is needed, and the system's packages do not offer it: install it, then try again." >&2
  exit 1
fi
