#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test. Arguments go to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

ensure_packages "${GAME_PACKAGES[@]}" xvfb xdotool python3
dotnet restore -v quiet
dotnet format --no-restore --verify-no-changes
dotnet build --no-restore -c Release -v quiet
dotnet test --no-build -c Release "$@"

# A release for another system must come out whole from a tree in which nothing was built before, as a packager's
# fresh clone is: the baking runs there, whatever system the game is built for. The tree is what git would commit here.
release=$(mktemp -d)
trap 'rm -rf "$release"' EXIT
git ls-files -z --cached --others --exclude-standard | tar -c --null --files-from=- --ignore-failed-read | tar -x -C "$release"
dotnet publish "$release/src/Zindle.Desktop" -c Release -r win-x64 --self-contained -v quiet -o "$release/win-x64"

# The executable's header must say that it is a windowed program, which opens no console of its own.
windows=$release/win-x64
for file in Zindle.exe SDL3.dll settings.json privacy.html; do
  [[ -f $windows/$file ]] || { echo "The Windows release lacks $file." >&2; exit 1; }
done
diff -r src/Zindle.Desktop/bin/Release/net10.0/Resources "$windows/Resources"
header=$(od -An -tu4 -j60 -N4 "$windows/Zindle.exe")
(($(od -An -tu2 -j$((header + 92)) -N2 "$windows/Zindle.exe") == 2)) || { echo "Zindle.exe is not a windowed program." >&2; exit 1; }

# Explorer, the taskbar and a shortcut show the icon in the executable's resources: a group that lists each picture's
# size and number, and the pictures. They must be those of the icon that the bake made, every size of it.
python3 - "$windows/Zindle.exe" "$release/src/Zindle.Desktop/obj/baked/Zindle.ico" <<'ICON'
import struct, sys
exe, ico = (open(name, "rb").read() for name in sys.argv[1:])
header = struct.unpack_from("<I", exe, 0x3C)[0]
count, optional_size = struct.unpack_from("<H12xH", exe, header + 6)
optional = header + 24
sections = [struct.unpack_from("<8xIIII", exe, optional + optional_size + 40 * i) for i in range(count)]

def at(rva):
    return next(raw + rva - start for size, start, raw_size, raw in sections if start <= rva < start + max(size, raw_size))

root = at(struct.unpack_from("<I", exe, optional + 112 + 2 * 8)[0])  # the resource table, third of a PE32+ header's directories

def entries(table):
    named, numbered = struct.unpack_from("<HH", exe, table + 12)
    return [struct.unpack_from("<II", exe, table + 16 + 8 * i) for i in range(named + numbered)]

def resources(kind):
    """Each resource of a kind by its number, in its first language."""
    found = {}
    for name, below in entries(root):
        for number, languages in entries(root + (below & 0x7FFFFFFF)) if name == kind else []:
            rva, size = struct.unpack_from("<II", exe, root + entries(root + (languages & 0x7FFFFFFF))[0][1])
            found[number] = exe[at(rva):at(rva) + size]
    return found

pictures, groups = resources(3), resources(14)
if len(groups) != 1:
    sys.exit(f"Zindle.exe holds {len(groups)} icons instead of one.")
group = next(iter(groups.values()))
held = [(group[6 + 14 * i] or 256, pictures.get(struct.unpack_from("<H", group, 18 + 14 * i)[0])) for i in range(struct.unpack_from("<H", group, 4)[0])]
baked = [(ico[6 + 16 * i] or 256, ico[offset:offset + size])
         for i in range(struct.unpack_from("<H", ico, 4)[0]) for size, offset in [struct.unpack_from("<II", ico, 14 + 16 * i)]]
if held != baked or [size for size, _ in baked] != [16, 32, 64, 128, 256]:
    sys.exit(f"Zindle.exe's icon holds pictures of {[size for size, _ in held]} pixels, not the baked ones of 16 to 256.")
ICON

# On macOS the release is an app, with its code and its data where Apple lays them out in a bundle.
dotnet publish "$release/src/Zindle.Desktop" -c Release -r osx-arm64 --self-contained -v quiet -o "$release/osx-arm64"
[[ $(ls "$release/osx-arm64") == Zindle.app ]] || { echo "The macOS release holds more than Zindle.app." >&2; exit 1; }
app=$release/osx-arm64/Zindle.app/Contents
for file in MacOS/Zindle MacOS/Zindle.dll MacOS/libSDL3.dylib Resources/settings.json Resources/privacy.html Resources/Zindle.icns; do
  [[ -f $app/$file ]] || { echo "The macOS app lacks Contents/$file." >&2; exit 1; }
done
[[ -x $app/MacOS/Zindle ]] || { echo "The macOS app's executable cannot be run." >&2; exit 1; }
diff -r -x settings.json -x privacy.html -x Zindle.icns src/Zindle.Desktop/bin/Release/net10.0/Resources "$app/Resources"
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
python3 - "$app/Info.plist" "$version" <<'PLIST'
import plistlib, re, sys
info = plistlib.load(open(sys.argv[1], "rb"))
wanted = {"CFBundlePackageType": "APPL", "CFBundleName": "Zindle", "CFBundleExecutable": "Zindle", "CFBundleIconFile": "Zindle.icns",
          "CFBundleVersion": sys.argv[2], "CFBundleShortVersionString": sys.argv[2], "LSMinimumSystemVersion": "15.0", "NSHighResolutionCapable": True}
wrong = {key: info.get(key) for key, value in wanted.items() if info.get(key) != value}
if not re.fullmatch(r"[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+", info.get("CFBundleIdentifier", "")):
    wrong["CFBundleIdentifier"] = info.get("CFBundleIdentifier")
sys.exit(f"The macOS app's Info.plist is wrong in {wrong}." if wrong else None)
PLIST
