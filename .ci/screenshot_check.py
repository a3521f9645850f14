#!/usr/bin/env python3
"""Checks the screenshots of the render smoke test: FILE is never one flat colour; FILE:match also shows the pitch
green over most of the lower half, as the match view does."""
import struct, sys, zlib


def decode(path):
    """Rows of pixels (tuples of channel values) of an 8-bit PNG without interlacing."""
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        sys.exit(f"ci: {path} is not a PNG")
    pos, idat, header = 8, b"", None
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    width, height, depth, colour_type = header[:4]
    channels = {0: 1, 2: 3, 4: 2, 6: 4}[colour_type]
    if depth != 8:
        sys.exit(f"ci: unexpected bit depth {depth}")
    raw, stride = zlib.decompress(idat), width * channels
    rows, previous = [], bytearray(stride)
    for y in range(height):
        filter_type = raw[y * (stride + 1)]
        line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            left = line[i - channels] if i >= channels else 0
            up, upper_left = previous[i], previous[i - channels] if i >= channels else 0
            if filter_type == 1: line[i] = (line[i] + left) & 255
            elif filter_type == 2: line[i] = (line[i] + up) & 255
            elif filter_type == 3: line[i] = (line[i] + (left + up) // 2) & 255
            elif filter_type == 4:
                p = left + up - upper_left
                pa, pb, pc = abs(p - left), abs(p - up), abs(p - upper_left)
                line[i] = (line[i] + (left if pa <= pb and pa <= pc else up if pb <= pc else upper_left)) & 255
        rows.append([tuple(line[i:i + channels]) for i in range(0, stride, channels)])
        previous = line
    return width, height, rows


def not_flat(path, rows, width, height):
    colours = {row[x] for row in rows[::4] for x in range(0, width, 4)}
    print(f"ci: {path}: {width}x{height}, {len(colours)} distinct colours in a sample")
    if len(colours) < 16:
        sys.exit(f"ci: {path} is (nearly) one flat colour")


def grass_below(path, rows, width, height):
    sample = [row[x] for row in rows[height // 2::4] for x in range(0, width, 4)]
    grass = sum(1 for p in sample if p[1] > p[0] + 20 and p[1] > p[2] + 20)
    share = grass / len(sample)
    print(f"ci: {path}: pitch green covers {share:.0%} of the lower half")
    if share < 0.5:
        sys.exit(f"ci: {path}: the pitch does not fill the lower half of the match view")


for argument in sys.argv[1:]:
    path, _, kind = argument.partition(":")
    width, height, rows = decode(path)
    not_flat(path, rows, width, height)
    if kind == "match":
        grass_below(path, rows, width, height)
