#!/usr/bin/env python3
"""Checks the four downloads as the players' systems will read them, without those systems:

    python3 tools/release/check_archives.py VERSION ARCHIVE...

- every archive: entries owned by 0:0 and all of one time (what makes two publishes of a commit
  the same bytes), the content folders present, no developer notes (README.md) in the content, none
  of the runtime's debugging helpers, the licences with the OpenAL Soft source note;
- the Windows zip: every name that is not plain ASCII flagged UTF-8, so that Windows' own extractor
  reads the Chinese folder names; Ginkgo.exe a 64-bit GUI program (PE32+, no console) with its
  icon, a manifest declaring per-monitor DPI awareness and a filled version resource; no icon
  inside the game's own libraries;
- the macOS archives: Info.plist's fields, the main program a Mach-O of the archive's processor
  (and every other Mach-O there holding that processor), the icon set with its 1024 px entry.

Prints one line per fault and exits 1 if there is any.
"""
import plistlib
import re
import struct
import sys
import tarfile
import zipfile

DEBUGGING_HELPERS = re.compile(r"(^|/)(createdump(\.exe)?|(lib)?mscordaccore[^/]*|(lib)?mscordbi[^/]*|Microsoft\.DiaSymReader[^/]*)$")
RT_ICON, RT_GROUP_ICON, RT_VERSION, RT_MANIFEST = 3, 14, 16, 24
MACHO_CPU = {"osx-x64": 0x01000007, "osx-arm64": 0x0100000C}
VERSION_FIELDS = ("FileDescription", "ProductName", "LegalCopyright", "FileVersion", "ProductVersion")


class Archive:
    """The entries of a .zip or .tar.* as (name, is_dir, mode, uid, gid, mtime), and their bytes."""

    def __init__(self, path):
        self.path = path
        self.zip = zipfile.ZipFile(path) if path.endswith(".zip") else None
        self.tar = None if self.zip else tarfile.open(path)
        if self.zip:
            self.infos = self.zip.infolist()
            self.names = [i.filename.rstrip("/") for i in self.infos]
        else:
            self.infos = self.tar.getmembers()
            self.names = [m.name for m in self.infos]

    def read(self, name):
        if self.zip:
            return self.zip.read(name)
        f = self.tar.extractfile(name)
        return f.read() if f else None

    def member(self, name):
        return None if self.zip else self.tar.getmember(name)


def check_common(a, root, content, faults):
    if a.tar:
        owners = {(m.uid, m.gid, m.uname, m.gname) for m in a.infos}
        if owners != {(0, 0, "", "")}:
            faults.append(f"entries are owned by {sorted(owners)}, not 0:0 without names")
        times = {m.mtime for m in a.infos}
    else:
        times = {i.date_time for i in a.infos}
    if len(times) != 1:
        faults.append(f"entries carry {len(times)} different times, not the commit's alone")
    if a.names != sorted(a.names, key=lambda n: n.encode("utf-8")):
        faults.append("entries are not in the byte order of their names")
    for folder in ("物品", "技能", "图片", "怪物"):
        if not any(n.startswith(f"{content}/{folder}/") for n in a.names):
            faults.append(f"no {content}/{folder}/ in the archive")
    for n in a.names:
        if n.startswith(content + "/") and n.endswith("/README.md"):
            faults.append(f"a developer note ships: {n}")
        if DEBUGGING_HELPERS.search(n):
            faults.append(f"a runtime debugging helper ships: {n}")
    for need in ("README.txt", "licences/THIRD-PARTY.md", "licences/OpenAL-Soft-SOURCE.txt", "licences/LGPL-2.0.txt"):
        if f"{root}/{need}" not in a.names:
            faults.append(f"{root}/{need} is missing")


# ---- Windows --------------------------------------------------------------------------------------

class PE:
    def __init__(self, data):
        if data[:2] != b"MZ":
            raise ValueError("not an MZ executable")
        pe = struct.unpack_from("<I", data, 0x3C)[0]
        if data[pe:pe + 4] != b"PE\0\0":
            raise ValueError("no PE header")
        self.machine, sections, _, _, _, opt_size, _ = struct.unpack_from("<HHIIIHH", data, pe + 4)
        opt = pe + 24
        self.magic = struct.unpack_from("<H", data, opt)[0]
        self.subsystem = struct.unpack_from("<H", data, opt + 68)[0]
        dirs = opt + (112 if self.magic == 0x20B else 96)
        self.rsrc_rva, self.rsrc_size = struct.unpack_from("<II", data, dirs + 2 * 8)
        self.sections = []
        for i in range(sections):
            s = opt + opt_size + 40 * i
            vsize, va, rsize, raw = struct.unpack_from("<IIII", data, s + 8)
            self.sections.append((va, max(vsize, rsize), raw))
        self.data = data

    def offset(self, rva):
        for va, size, raw in self.sections:
            if va <= rva < va + size:
                return rva - va + raw
        raise ValueError(f"address {rva:#x} lies in no section")

    def resources(self):
        """{type id: [data of every language of every entry]}."""
        found = {}
        if not self.rsrc_rva:
            return found
        base = self.offset(self.rsrc_rva)

        def directory(at):
            named, ids = struct.unpack_from("<HH", self.data, base + at + 12)
            for k in range(named + ids):
                ident, target = struct.unpack_from("<II", self.data, base + at + 16 + 8 * k)
                yield ident, target

        def leaves(target):
            if target & 0x80000000:
                for _, sub in directory(target & 0x7FFFFFFF):
                    yield from leaves(sub)
            else:
                rva, size = struct.unpack_from("<II", self.data, base + target)
                yield self.data[self.offset(rva):self.offset(rva) + size]

        for ident, target in directory(0):
            found.setdefault(ident, []).extend(leaves(target))
        return found


def version_strings(block):
    """The StringFileInfo values of a version resource, by key."""
    values = {}
    for key in VERSION_FIELDS:
        encoded = key.encode("utf-16-le") + b"\0\0"
        at = block.find(encoded)
        if at < 6:
            continue
        start = at - 6  # wLength, wValueLength, wType come before the key
        value_words = struct.unpack_from("<H", block, start + 2)[0]
        value_at = at + len(encoded)
        value_at += (4 - (value_at - start) % 4) % 4
        values[key] = block[value_at:value_at + 2 * value_words].decode("utf-16-le").rstrip("\0")
    return values


def check_windows(a, root, faults):
    for info in a.infos:
        raw = info.filename.encode("utf-8" if info.flag_bits & 0x800 else "cp437")
        if any(b > 127 for b in raw) and not info.flag_bits & 0x800:
            faults.append(f"not flagged UTF-8: {info.filename}")
    exe = f"{root}/Ginkgo.exe"
    if exe not in a.names:
        faults.append(f"{exe} is missing")
        return
    pe = PE(a.read(exe))
    if pe.magic != 0x20B or pe.machine != 0x8664:
        faults.append(f"Ginkgo.exe is not a 64-bit x86 PE32+ program (magic {pe.magic:#x}, machine {pe.machine:#x})")
    if pe.subsystem != 2:
        faults.append(f"Ginkgo.exe is not a GUI program (subsystem {pe.subsystem}), a console window would open")
    res = pe.resources()
    if not res.get(RT_GROUP_ICON) or not res.get(RT_ICON):
        faults.append("Ginkgo.exe has no icon group")
    manifests = res.get(RT_MANIFEST, [])
    manifest = manifests[0].decode("utf-8", "replace") if manifests else ""
    if not re.search(r"<dpiAwareness[^>]*>[^<]*\bPerMonitorV2\b", manifest):
        faults.append("Ginkgo.exe's manifest does not declare per-monitor (V2) DPI awareness")
    versions = res.get(RT_VERSION, [])
    strings = version_strings(versions[0]) if versions else {}
    for key in VERSION_FIELDS:
        if not strings.get(key):
            faults.append(f"Ginkgo.exe's version resource has no {key}")
    for lib in ("Ginkgo.Game.dll", "Ginkgo.Engine.dll"):
        if f"{root}/{lib}" in a.names and PE(a.read(f"{root}/{lib}")).resources().get(RT_GROUP_ICON):
            faults.append(f"{lib} carries an icon, which belongs to Ginkgo.exe alone")


# ---- macOS ----------------------------------------------------------------------------------------

def macho_cpus(data):
    """The processor types a Mach-O file holds (one, or several in a universal file); None if it is none."""
    if data[:4] == b"\xcf\xfa\xed\xfe":
        return {struct.unpack_from("<i", data, 4)[0] & 0xFFFFFFFF}
    if data[:4] in (b"\xca\xfe\xba\xbe", b"\xca\xfe\xba\xbf"):
        count = struct.unpack_from(">I", data, 4)[0]
        size = 20 if data[3] == 0xBE else 32
        return {struct.unpack_from(">I", data, 8 + size * k)[0] for k in range(count)}
    return None


def check_macos(a, root, rid, version, faults):
    contents = f"{root}/Ginkgo.app/Contents"
    plist_data = a.read(f"{contents}/Info.plist") if f"{contents}/Info.plist" in a.names else None
    if plist_data is None:
        faults.append("Info.plist is missing")
        return
    plist = plistlib.loads(plist_data)
    expect = {"CFBundleExecutable": "Ginkgo", "CFBundleIconFile": "Ginkgo", "CFBundlePackageType": "APPL",
              "CFBundleShortVersionString": version, "LSMinimumSystemVersion": "13.0",
              "NSHighResolutionCapable": True, "NSSupportsAutomaticGraphicsSwitching": True}
    for key, value in expect.items():
        if plist.get(key) != value:
            faults.append(f"Info.plist: {key} is {plist.get(key)!r}, not {value!r}")
    main = f"{contents}/MacOS/Ginkgo"
    if main not in a.names:
        faults.append(f"{main} is missing")
    else:
        cpus = macho_cpus(a.read(main))
        if cpus != {MACHO_CPU[rid]}:
            faults.append(f"the main program is not a Mach-O for {rid} alone (processor types {cpus})")
        if a.member(main).mode & 0o111 == 0:
            faults.append("the main program is not executable")
    for n in a.names:
        if n.startswith(f"{contents}/MacOS/") and n.endswith(".dylib"):
            cpus = macho_cpus(a.read(n))
            if cpus is None or MACHO_CPU[rid] not in cpus:
                faults.append(f"{n} holds no code for {rid}")
    icns = a.read(f"{contents}/Resources/Ginkgo.icns") if f"{contents}/Resources/Ginkgo.icns" in a.names else b""
    kinds, at = set(), 8
    while at + 8 <= len(icns):
        kind, length = struct.unpack_from(">4sI", icns, at)
        kinds.add(kind)
        at += max(length, 8)
    if b"ic10" not in kinds:
        faults.append("Ginkgo.icns has no 1024 px entry (ic10)")


def check(path, version):
    faults = []
    name = path.rsplit("/", 1)[-1]
    m = re.match(r"Ginkgo-(.+)-((?:linux|win|osx)-(?:x64|arm64))\.(zip|tar\.gz|tar\.xz)$", name)
    if not m or m.group(1) != version:
        return [f"not the name of a download of version {version}"]
    rid = m.group(2)
    root = f"Ginkgo-{version}-{rid}"
    a = Archive(path)
    if rid.startswith("osx"):
        check_common(a, root, f"{root}/Ginkgo.app/Contents/Resources/content", faults)
        check_macos(a, root, rid, version, faults)
    else:
        check_common(a, root, f"{root}/content", faults)
        if rid.startswith("win"):
            check_windows(a, root, faults)
        elif a.member(f"{root}/Ginkgo").mode & 0o111 == 0:
            faults.append("Ginkgo is not executable")
    return faults


def main():
    if len(sys.argv) < 3:
        sys.exit(__doc__)
    version, paths = sys.argv[1], sys.argv[2:]
    bad = 0
    for path in paths:
        faults = check(path, version)
        for f in faults:
            print(f"{path}: {f}")
        bad += len(faults)
        if not faults:
            print(f"{path}: checked")
    sys.exit(1 if bad else 0)


if __name__ == "__main__":
    main()
