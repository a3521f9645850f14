#!/usr/bin/env bash
# Builds release archives of the game: one self-contained single-file program per runtime, compiled ahead
# (ReadyToRun), with the native libraries, the team files and the fallback fonts beside it (nothing unpacks at
# start), the icon the game paints, the licence and the third-party notices, and for Linux the desktop entry and
# install.sh. Usage: packaging/build-release.sh [RID...] (default linux-x64); the archives land in
# artifacts/release/ (or $RELEASE_DIR).
set -euo pipefail

cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

rids=("$@")
((${#rids[@]} > 0)) || rids=(linux-x64)
release_dir=${RELEASE_DIR:-artifacts/release}
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/ArcadeEleven.Desktop/ArcadeEleven.Desktop.csproj)
mkdir -p "$release_dir"
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')

# The icon is painted by the game itself, on this machine, whatever the target.
icon=$(mktemp -d)/arcade-eleven.png
dotnet run -c Release --project src/ArcadeEleven.Desktop -- --write-icon "$icon"

for rid in "${rids[@]}"; do
    stage="$release_dir/arcade-eleven-$version-$rid"
    rm -rf "$stage"
    echo "release: $rid"
    # The managed code runs from inside the one file; native libraries and data files stay beside it, so the
    # program never unpacks anything (a bundle that unpacks would do so under the user's home on every new id).
    dotnet publish src/ArcadeEleven.Desktop -c Release -r "$rid" --self-contained \
        -p:PublishSingleFile=true -p:PublishReadyToRun=true \
        -p:DebugType=none -p:DebugSymbols=false -o "$stage"
    cp "$icon" LICENSE THIRD-PARTY-NOTICES "$stage/"
    runtime_notices=$(find "$packages" -ipath "*/microsoft.netcore.app.runtime.$rid/*/third-party-notices.txt" | sort | tail -1)
    [[ -n $runtime_notices ]] && cp "$runtime_notices" "$stage/dotnet-THIRD-PARTY-NOTICES.txt"
    if [[ $rid == linux-* ]]; then
        cp packaging/arcade-eleven.desktop "$stage/"
        install -m755 packaging/install.sh "$stage/install.sh"
    fi
    tar -C "$release_dir" -czf "$stage.tar.gz" "$(basename "$stage")"
    echo "release: $stage.tar.gz"
done
