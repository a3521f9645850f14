#!/usr/bin/env bash
# Builds release archives of the game: one self-contained single-file program per runtime, with the icon the
# game paints and, for Linux, the desktop entry. Usage: packaging/build-release.sh [RID...] (default linux-x64);
# the archives land in artifacts/release/ (or $RELEASE_DIR).
set -euo pipefail

cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

rids=("$@")
((${#rids[@]} > 0)) || rids=(linux-x64)
release_dir=${RELEASE_DIR:-artifacts/release}
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/ArcadeEleven.Desktop/ArcadeEleven.Desktop.csproj)
mkdir -p "$release_dir"

# The icon is painted by the game itself, on this machine, whatever the target.
icon=$(mktemp -d)/arcade-eleven.png
dotnet run -c Release --project src/ArcadeEleven.Desktop -- --write-icon "$icon"

for rid in "${rids[@]}"; do
    stage="$release_dir/arcade-eleven-$version-$rid"
    rm -rf "$stage"
    echo "release: $rid"
    # The native raylib library and the team files travel inside the one file and unpack on first start.
    dotnet publish src/ArcadeEleven.Desktop -c Release -r "$rid" --self-contained \
        -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:IncludeAllContentForSelfExtract=true \
        -p:DebugType=none -p:DebugSymbols=false -o "$stage"
    cp "$icon" "$stage/"
    [[ $rid == linux-* ]] && cp packaging/arcade-eleven.desktop "$stage/"
    tar -C "$release_dir" -czf "$stage.tar.gz" "$(basename "$stage")"
    echo "release: $stage.tar.gz"
done
