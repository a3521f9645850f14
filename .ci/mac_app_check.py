#!/usr/bin/env python3
"""Checks the macOS release folder without a Mac: the .app's layout (the program, its native libraries, the team
files and fonts inside), an Info.plist that names what is there, the icon as an .icns, and the notices beside.
Usage: mac_app_check.py RELEASE_FOLDER"""
import os
import plistlib
import sys

folder = sys.argv[1]
app = os.path.join(folder, "Arcade Eleven.app", "Contents")
problems = []


def need(path, what):
    if not os.path.isfile(path):
        problems.append(f"no {what} ({os.path.relpath(path, folder)})")
        return False
    return True


plist_path = os.path.join(app, "Info.plist")
if need(plist_path, "Info.plist"):
    with open(plist_path, "rb") as source:
        plist = plistlib.load(source)
    for key, value in (("CFBundlePackageType", "APPL"), ("CFBundleName", "Arcade Eleven")):
        if plist.get(key) != value:
            problems.append(f"Info.plist: {key} is {plist.get(key)!r}, not {value!r}")
    for key in ("CFBundleIdentifier", "CFBundleShortVersionString", "CFBundleVersion"):
        if not plist.get(key) or "@" in plist[key]:
            problems.append(f"Info.plist: {key} is {plist.get(key)!r}")
    program = os.path.join(app, "MacOS", plist.get("CFBundleExecutable", ""))
    if need(program, "program named by CFBundleExecutable") and not os.access(program, os.X_OK):
        problems.append("the program is not executable")
    icon = os.path.join(app, "Resources", plist.get("CFBundleIconFile", ""))
    if need(icon, "icon named by CFBundleIconFile"):
        with open(icon, "rb") as source:
            head = source.read(4)
        if head != b"icns" or os.path.getsize(icon) < 1000:
            problems.append("the icon is not an .icns")
for name in ("libraylib.dylib", "libe_sqlite3.dylib", "data/teams/cup32.json", "data/fonts/DejaVuSans.ttf"):
    need(os.path.join(app, "MacOS", name), name)
for name in ("LICENSE", "THIRD-PARTY-NOTICES", "dotnet-THIRD-PARTY-NOTICES.txt"):
    need(os.path.join(folder, name), name)
if problems:
    sys.exit("ci: the macOS release: " + "; ".join(problems))
print(f"ci: {folder}: an .app with its Info.plist, icon, program and libraries")
