#!/usr/bin/env bash
# Measures the application and prints one "NAME VALUE" line for each figure. Usage: ./bench.sh [NAME...], or --help.
# It always draws in software on a display of its own, so that figures compare between machines and with their limits.
set -euo pipefail
cd "$(dirname "$(realpath "$0")")"

scripts/setup.sh --tests >&2
scripts/build.sh --publish benchmarks
unset WAYLAND_DISPLAY
export LIBGL_ALWAYS_SOFTWARE=1
exec xvfb-run --auto-servernum --server-args='-screen 0 1600x1400x24 -noreset' \
  dotnet artifacts/publish/Dravun.Benchmarks/release/Dravun.Benchmarks.dll "$@"
