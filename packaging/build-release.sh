#!/usr/bin/env bash
# Builds release archives of the game, one per runtime id, each with the native libraries, the team files and the
# fallback fonts beside the program, the icon the game paints, the licence and the third-party notices (the
# runtime's own among them). Managed code keeps its symbols embedded, so a crash report names file and line; the
# native Linux program's report names method and offset.
#   linux-*  one program compiled ahead of time to native code (no runtime to start, no compiler warming up), the
#            desktop entry and install.sh, in a .tar.gz; its native symbols beside the archive
#   win-*    a plain self-contained folder (a single-file bundle does not start under Wine), a GUI program with
#            the icon and version resources, in a .zip
#   osx-*    an Arcade Eleven.app bundle (Info.plist, the icon as .icns, the program and its libraries inside),
#            in a .zip
# Usage: packaging/build-release.sh [RID...] (default linux-x64); the archives land in artifacts/release/ (or
# $RELEASE_DIR).
set -euo pipefail

cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

rids=("$@")
((${#rids[@]} > 0)) || rids=(linux-x64)
release_dir=$(mkdir -p "${RELEASE_DIR:-artifacts/release}" && cd "${RELEASE_DIR:-artifacts/release}" && pwd)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/ArcadeEleven.Desktop/ArcadeEleven.Desktop.csproj)
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')

# The runtime each target ships: its newest patch that the package feed serves for that system.
# The ahead-of-time runtime for Linux is served at 10.0.12 only.
runtime_version() {
    case $1 in
        osx-* | linux-*) echo 10.0.12 ;;
        *) echo 10.0.14 ;;
    esac
}

# The icon is painted by the game itself, on this machine, whatever the target.
icons=$(mktemp -d)
trap 'rm -rf "$icons"' EXIT
dotnet run -c Release --project src/ArcadeEleven.Desktop -- --write-icon "$icons/arcade-eleven.png"

publish() { # RID OUT [MSBUILD PROPERTIES...]
    local rid=$1 out=$2
    shift 2
    dotnet publish src/ArcadeEleven.Desktop -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true \
        -p:RuntimeFrameworkVersion="$(runtime_version "$rid")" -p:DebugType=embedded "$@" -o "$out"
}

# The licence, the notices and the runtime's own notices (the newest patch of the version shipped) into a folder.
add_notices() { # RID FOLDER
    local rid=$1 folder=$2 notices
    cp LICENSE THIRD-PARTY-NOTICES "$folder/"
    notices=$(find "$packages" \( -ipath "*/microsoft.netcore.app.runtime.$rid/$(runtime_version "$rid")/*" \
        -o -ipath "*/microsoft.netcore.app.runtime.nativeaot.$rid/$(runtime_version "$rid")/*" \) \
        -iname third-party-notices.txt | head -1)
    [[ -n $notices ]] || { echo "release: no runtime notices for $rid" >&2; exit 1; }
    cp "$notices" "$folder/dotnet-THIRD-PARTY-NOTICES.txt"
}

release_linux() { # RID STAGE
    local rid=$1 stage=$2
    # Native libraries and data files stay beside the program. The native symbols go beside the archive, for
    # reading a crash report's stack (method and offset) back to file and line.
    publish "$rid" "$stage" -p:PublishAot=true -p:PublishReadyToRun=false
    mv "$stage/arcade-eleven.dbg" "$stage.dbg"
    cp "$icons/arcade-eleven.png" "$stage/"
    add_notices "$rid" "$stage"
    cp packaging/arcade-eleven.desktop "$stage/"
    install -m755 packaging/install.sh "$stage/install.sh"
    tar -C "$(dirname "$stage")" -czf "$stage.tar.gz" "$(basename "$stage")"
    echo "release: $stage.tar.gz"
}

release_win() { # RID STAGE
    local rid=$1 stage=$2
    python3 packaging/wrap-icon.py ico "$icons/arcade-eleven.png" "$icons/arcade-eleven.ico"
    publish "$rid" "$stage" -p:WindowsIconFile="$icons/arcade-eleven.ico"
    add_notices "$rid" "$stage"
    (cd "$(dirname "$stage")" && rm -f "$stage.zip" && zip -q -r "$stage.zip" "$(basename "$stage")")
    echo "release: $stage.zip"
}

release_osx() { # RID STAGE
    local rid=$1 stage=$2
    local contents="$stage/Arcade Eleven.app/Contents"
    mkdir -p "$contents/Resources"
    # The program finds its libraries and data beside itself, so they all sit in Contents/MacOS.
    publish "$rid" "$contents/MacOS" -p:PublishSingleFile=true
    python3 packaging/wrap-icon.py icns "$icons/arcade-eleven.png" "$contents/Resources/arcade-eleven.icns"
    sed "s/@VERSION@/$version/g" packaging/Info.plist >"$contents/Info.plist"
    add_notices "$rid" "$stage"
    (cd "$(dirname "$stage")" && rm -f "$stage.zip" && zip -q -r -y "$stage.zip" "$(basename "$stage")")
    echo "release: $stage.zip"
}

for rid in "${rids[@]}"; do
    stage="$release_dir/arcade-eleven-$version-$rid"
    rm -rf "$stage"
    echo "release: $rid"
    case $rid in
        linux-*) release_linux "$rid" "$stage" ;;
        win-*) release_win "$rid" "$stage" ;;
        osx-*) release_osx "$rid" "$stage" ;;
        *) echo "release: no packaging for $rid" >&2; exit 2 ;;
    esac
done
