#!/bin/sh
# Puts Ginkgo in your desktop's application menu, for you alone (no administrator rights needed):
# a launcher in ~/.local/share/applications and the icon in ~/.local/share/icons/hicolor.
# The game itself stays in this folder; move the folder and run this again.
#   ./install.sh              install (again)
#   ./install.sh --uninstall  remove the launcher and the icon (then delete this folder to remove the game)
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
apps=$data/applications
icons=$data/icons/hicolor
name=ginkgo-game

refresh() {
    if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$apps" 2>/dev/null || true; fi
    if command -v gtk-update-icon-cache >/dev/null 2>&1; then gtk-update-icon-cache -q -t "$icons" 2>/dev/null || true; fi
}

case "${1:-}" in
    --uninstall)
        rm -f "$apps/$name.desktop"
        for icon in "$icons"/*/apps/$name.png; do
            if [ -e "$icon" ]; then rm -f "$icon"; fi
        done
        refresh
        echo "Ginkgo's launcher and icon are removed. The game's folder ($here) and your saves stay."
        exit 0
        ;;
    "") ;;
    *)
        echo "usage: ./install.sh [--uninstall]" >&2
        exit 2
        ;;
esac

if [ ! -x "$here/Ginkgo" ]; then
    echo "install.sh: $here/Ginkgo is missing; run this from the unpacked game folder" >&2
    exit 1
fi

for folder in "$here"/share/icons/hicolor/*/apps; do
    size=$(basename "$(dirname "$folder")")
    mkdir -p "$icons/$size/apps"
    cp "$folder/$name.png" "$icons/$size/apps/$name.png"
done

# A desktop entry's Exec is quoted with " ` $ and \ escaped, then its backslashes doubled (the file's
# own string escape) and % doubled (field codes), so any folder name works.
exec_path=$(printf '%s' "$here/Ginkgo" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
# sed's replacement needs & | and \ escaped once more.
sed_exec=$(printf '%s' "\"$exec_path\"" | sed 's/[\\&|]/\\&/g')
sed_try=$(printf '%s' "$here/Ginkgo" | sed 's/[\\&|]/\\&/g')
mkdir -p "$apps"
sed -e "s|^Exec=.*|Exec=$sed_exec|" -e "s|^TryExec=.*|TryExec=$sed_try|" \
    "$here/share/applications/$name.desktop" > "$apps/$name.desktop.tmp"
mv "$apps/$name.desktop.tmp" "$apps/$name.desktop"
refresh
echo "Ginkgo (银杏) is in your application menu. To remove it: ./install.sh --uninstall"
