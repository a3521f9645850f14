#!/bin/sh
# Installs the game for the user running it, from the folder this script is in:
#   the program folder -> ${XDG_DATA_HOME:-~/.local/share}/arcade-eleven-program/ (this script goes with it, as
#   the uninstaller)
#   a link to the program -> ~/.local/bin/arcade-eleven (for a terminal; the launcher does not need it)
#   the icon and the desktop entry, whose Exec names the program by its full path, so the desktop's launcher
#   starts it whatever its PATH holds.
# install.sh --uninstall (from the archive or from the installed program folder) takes all of that away again;
# the progress and settings (data folder) and the log and crash reports (state folder) stay, and it says where.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data_home=${XDG_DATA_HOME:-$HOME/.local/share}
case $data_home in /*) ;; *) data_home=$HOME/.local/share ;; esac
state_home=${XDG_STATE_HOME:-$HOME/.local/state}
case $state_home in /*) ;; *) state_home=$HOME/.local/state ;; esac
program_dir=$data_home/arcade-eleven-program
bin_link=$HOME/.local/bin/arcade-eleven
icon=$data_home/icons/hicolor/256x256/apps/arcade-eleven.png
entry=$data_home/applications/arcade-eleven.desktop

if [ "${1:-}" = "--uninstall" ]; then
    rm -rf "$program_dir"
    rm -f "$icon" "$entry"
    [ -L "$bin_link" ] && rm -f "$bin_link"
    echo "arcade-eleven: uninstalled. Kept: progress and settings in $data_home/arcade-eleven, the log and crash"
    echo "reports in $state_home/arcade-eleven. To remove them too:"
    echo "  rm -rf '$data_home/arcade-eleven' '$state_home/arcade-eleven'"
    exit 0
fi
if [ "$here" = "$program_dir" ]; then
    echo "arcade-eleven: this is the installed copy; run the install.sh of a release archive, or $0 --uninstall" >&2
    exit 2
fi

rm -rf "$program_dir"
mkdir -p "$program_dir"
cp -R "$here"/. "$program_dir"/
chmod 755 "$program_dir/arcade-eleven" "$program_dir/install.sh"

mkdir -p "$(dirname "$bin_link")" "$(dirname "$icon")" "$(dirname "$entry")"
ln -sf "$program_dir/arcade-eleven" "$bin_link"
cp "$here/arcade-eleven.png" "$icon"
# The desktop entry's Exec quotes the full path (a home folder may hold spaces).
sed -e "s|^Exec=.*|Exec=\"$program_dir/arcade-eleven\"|" -e "s|^TryExec=.*|TryExec=$program_dir/arcade-eleven|" \
    "$here/arcade-eleven.desktop" >"$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data_home/applications" >/dev/null 2>&1 || true
echo "arcade-eleven: installed in $program_dir; start it from the desktop's menu or as $bin_link"
echo "arcade-eleven: to uninstall, run $program_dir/install.sh --uninstall"
