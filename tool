#!/usr/bin/env bash
# Runs a developer tool. ./tool --help lists them.
set -eo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/common.sh"

packages=("${game_packages[@]}")
screen=()
if [[ $1 == bench || $1 == tour ]] && ! has_display; then
  packages+=("${screen_packages[@]}")
  screen=(xvfb-run --auto-servernum --server-args '-screen 0 1600x2000x24')
fi

# The bench loads and mixes the sounds as play does, but nobody wants to hear them at that speed.
[[ $1 == bench ]] && export SDL_AUDIO_DRIVER=dummy

need_packages "${packages[@]}"
build tools/Cuptide.Tools
# Not exec: the bench counts from the start of its own process, which must not include the build.
"${screen[@]}" dotnet "$(built Cuptide.Tools)" "$@"
