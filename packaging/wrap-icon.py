#!/usr/bin/env python3
"""Wraps the game's PNG icon for the systems that want their own container: a Windows .ico or a macOS .icns.
Both formats hold PNG data as it is, so the picture is the one the game paints, not a re-encoding.
Usage: wrap-icon.py ico|icns ICON.png OUT"""
import struct
import sys


def png_size(data):
    if data[:8] != b"\x89PNG\r\n\x1a\n" or data[12:16] != b"IHDR":
        sys.exit("wrap-icon: not a PNG file")
    return struct.unpack(">II", data[16:24])


def ico(data):
    width, height = png_size(data)
    # A dimension of 256 is written as 0 in the directory entry.
    entry = struct.pack("<BBBBHHII", width % 256, height % 256, 0, 0, 1, 32, len(data), 6 + 16)
    return struct.pack("<HHH", 0, 1, 1) + entry + data


def icns(data):
    width, _ = png_size(data)
    kinds = {128: b"ic07", 256: b"ic08", 512: b"ic09", 1024: b"ic10"}
    if width not in kinds:
        sys.exit(f"wrap-icon: an .icns holds PNGs of 128, 256, 512 or 1024 pixels, not {width}")
    element = kinds[width] + struct.pack(">I", 8 + len(data)) + data
    return b"icns" + struct.pack(">I", 8 + len(element)) + element


if len(sys.argv) != 4 or sys.argv[1] not in ("ico", "icns"):
    sys.exit(__doc__)
with open(sys.argv[2], "rb") as source:
    png = source.read()
with open(sys.argv[3], "wb") as out:
    out.write(ico(png) if sys.argv[1] == "ico" else icns(png))
