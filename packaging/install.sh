#!/bin/sh
# Installs the game for the user running it, from the folder this script is in:
#   the program folder -> ${XDG_DATA_HOME:-~/.local/share}/arcade-eleven-program/
#   a link to the program -> ~/.local/bin/arcade-eleven (for a terminal; the launcher does not need it)
#   the icon and the desktop entry, whose Exec names the program by its full path, so the desktop's launcher
#   starts it whatever its PATH holds.
# ./install.sh --uninstall takes all of that away again (the stored progress and settings stay).
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data_home=${XDG_DATA_HOME:-$HOME/.local/share}
case $data_home in /*) ;; *) data_home=$HOME/.local/share ;; esac
program_dir=$data_home/arcade-eleven-program
bin_link=$HOME/.local/bin/arcade-eleven
icon=$data_home/icons/hicolor/256x256/apps/arcade-eleven.png
entry=$data_home/applications/arcade-eleven.desktop

if [ "${1:-}" = "--uninstall" ]; then
    rm -rf "$program_dir"
    rm -f "$icon" "$entry"
    [ -L "$bin_link" ] && rm -f "$bin_link"
    echo "arcade-eleven: uninstalled (progress and settings are kept in $data_home/arcade-eleven)"
    exit 0
fi

rm -rf "$program_dir"
mkdir -p "$program_dir"
cp -R "$here"/. "$program_dir"/
rm -f "$program_dir/install.sh"
chmod 755 "$program_dir/arcade-eleven"

mkdir -p "$(dirname "$bin_link")" "$(dirname "$icon")" "$(dirname "$entry")"
ln -sf "$program_dir/arcade-eleven" "$bin_link"
cp "$here/arcade-eleven.png" "$icon"
# The desktop entry's Exec quotes the full path (a home folder may hold spaces).
sed -e "s|^Exec=.*|Exec=\"$program_dir/arcade-eleven\"|" -e "s|^TryExec=.*|TryExec=$program_dir/arcade-eleven|" \
    "$here/arcade-eleven.desktop" >"$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data_home/applications" >/dev/null 2>&1 || true
echo "arcade-eleven: installed in $program_dir; start it from the desktop's menu or as $bin_link"
