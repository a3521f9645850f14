#!/usr/bin/env bash
# Makes data/fonts/Mplus1-Regular-captions.otf, the Japanese face that travels with the program for systems without
# one: M+ 1 Regular (SIL Open Font License 1.1, no reserved names) cut down with fonttools to ASCII, Latin-1, the
# punctuation, kana and full-width forms a Japanese face always carries in the game, and every other character the
# game's Japanese captions use. Run it again after a caption changes. Needs Debian's fonts-mplus and fonttools.
set -euo pipefail

cd "$(dirname "$0")/.."
source_font=/usr/share/fonts/opentype/mplus/Mplus1-Regular.otf
[[ -f $source_font ]] || { echo "make-caption-font: install Debian's fonts-mplus (and fonttools)" >&2; exit 1; }

captions=$(grep -ohP '"[^"]*[\x{3000}-\x{9FFF}][^"]*"' src/ArcadeEleven/shell/captions/*.cs | tr -d '"\n')
/usr/bin/python3 -m fontTools.subset "$source_font" \
    --unicodes="U+0020-007E,U+00A0-00FF,U+2010-2027,U+3000-30FF,U+FF01-FF5E" --text="$captions" \
    --layout-features='*' --name-IDs='*' --name-languages='*' --no-hinting \
    --output-file=data/fonts/Mplus1-Regular-captions.otf
# The face's own copyright line (its name table) and the licence text as the package's copyright file gives it.
/usr/bin/python3 - "$source_font" /usr/share/doc/fonts-mplus/copyright >data/fonts/LICENSE-Mplus.txt <<'PYTHON'
import re, sys
from fontTools.ttLib import TTFont
print(TTFont(sys.argv[1])["name"].getDebugName(0))
print()
stanza = re.search(r"^License: OFL-1\.1\n((?: .*\n)+)", open(sys.argv[2]).read(), re.M).group(1)
print("\n".join("" if line == " ." else line[1:] for line in stanza.splitlines()))
PYTHON
echo "make-caption-font: data/fonts/Mplus1-Regular-captions.otf ($(stat -c %s data/fonts/Mplus1-Regular-captions.otf) bytes) for: $captions"
