#!/usr/bin/env python3
"""Checks a Windows program file: a GUI program (no console window on a double-click) that carries an icon and a
version resource describing the game. Usage: windows_exe_check.py PROGRAM.exe"""
import struct
import sys

RT_ICON, RT_GROUP_ICON, RT_VERSION = 3, 14, 16
GUI_SUBSYSTEM = 2

path = sys.argv[1]
data = open(path, "rb").read()
pe = struct.unpack_from("<I", data, 0x3C)[0]
if data[pe:pe + 4] != b"PE\0\0":
    sys.exit(f"ci: {path} is not a PE file")
sections, optional_size = struct.unpack_from("<H", data, pe + 6)[0], struct.unpack_from("<H", data, pe + 20)[0]
optional = pe + 24
if struct.unpack_from("<H", data, optional)[0] != 0x20B:
    sys.exit(f"ci: {path} is not a 64-bit program")
subsystem = struct.unpack_from("<H", data, optional + 68)[0]
if subsystem != GUI_SUBSYSTEM:
    sys.exit(f"ci: {path} is a console program (subsystem {subsystem}), not a GUI one")

resource_rva = struct.unpack_from("<I", data, optional + 112 + 2 * 8)[0]
table = optional + optional_size


def offset(rva):
    for i in range(sections):
        size, address, _, raw = struct.unpack_from("<IIII", data, table + 40 * i + 8)
        if address <= rva < address + size:
            return rva - address + raw
    sys.exit(f"ci: {path}: an address outside every section")


root = offset(resource_rva)
named, numbered = struct.unpack_from("<HH", data, root + 12)
types = {struct.unpack_from("<I", data, root + 16 + 8 * i)[0] for i in range(named, named + numbered)}
missing = [name for kind, name in ((RT_ICON, "icon"), (RT_GROUP_ICON, "icon group"), (RT_VERSION, "version")) if kind not in types]
if missing:
    sys.exit(f"ci: {path} lacks its {', '.join(missing)} resource")
for key, value in (("FileDescription", "Arcade Eleven"), ("ProductName", "Arcade Eleven")):
    entry = (key + "\0").encode("utf-16-le")
    at = data.find(entry)
    if at < 0 or value.encode("utf-16-le") not in data[at:at + 200]:
        sys.exit(f"ci: {path}: the version resource's {key} is not '{value}'")
print(f"ci: {path}: a GUI program with an icon and a version resource")
