#!/usr/bin/env bash
# Builds the game into publish/ and plays it. Options go to the game: see ./run.sh --help.
set -euo pipefail
root=$(dirname "$(realpath "$0")")
source "$root/tools/packages.sh"

# A desktop may do without one or two of them, so the game gets its chance either way.
need_packages "${play_packages[@]}" || true

stamp=$root/publish/.built

is_stale() {
  [[ ! -f $stamp ]] ||
    [[ -n $(find "$root"/{src,assets,Directory.*} \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit) ]]
}

publish() {
  (cd "$root" && dotnet publish src/Desktop --output publish --verbosity quiet --disable-build-servers -maxcpucount:1 "$@")
}

if is_stale; then
  [[ -t 2 ]] && echo "Building Mergerie..." >&2
  rm -rf "$root/publish"

  # Compiling ahead of time needs one more package; without it the game only starts more slowly.
  publish >/dev/null || publish -p:PublishReadyToRun=false >&2
  touch "$stamp"
fi

exec dotnet "$root/publish/Mergerie.dll" "$@"
