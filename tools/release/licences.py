#!/usr/bin/env python3
"""Writes the licences folder of a release: our own licence, the texts of every library the published
program carries (read from the restore's package list and the packages themselves), and a list.

    python3 tools/release/licences.py OUT_DIR PROJECT_ASSETS_JSON RUNTIMECONFIG_JSON RID
"""
import json
import os
import re
import shutil
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(os.path.dirname(HERE))
TEXTS = {"MS-PL": "MS-PL.txt", "Zlib": "Zlib.txt", "MIT": "MIT.txt"}
# Packages that name no licence at all in their metadata, and what their project says.
# Packages whose own licence file tells only part of it. OpenAL Soft itself is under the LGPL; the
# package's file holds the BSD notice of some of its parts.
ALSO = {"MonoGame.Library.OpenAL": ("OpenAL Soft: LGPL-2.0-or-later; some parts BSD-3-Clause", "LGPL-2.0.txt")}
UNSTATED = {"StbTrueTypeSharp": "not stated in the package; a C# port of stb_truetype, which is public domain or MIT"}


def nuspec_field(folder, field):
    """A field of the package's .nuspec, or None."""
    for name in os.listdir(folder):
        if name.endswith(".nuspec"):
            with open(os.path.join(folder, name), encoding="utf-8-sig") as f:
                m = re.search(rf"<{field}[^>]*>([^<]*)</{field}>", f.read())
                return m.group(1).strip() if m else None
    return None


def main():
    out, assets_file, runtimeconfig_file, rid = sys.argv[1:5]
    os.makedirs(out, exist_ok=True)
    shutil.copyfile(os.path.join(ROOT, "LICENSE"), os.path.join(out, "LICENSE.txt"))
    assets = json.load(open(assets_file, encoding="utf-8"))
    roots = list(assets["packageFolders"])
    packages = []
    for key, lib in sorted(assets["libraries"].items()):
        if lib.get("type") != "package":
            continue
        name, version = key.split("/")
        folder = next(os.path.join(r, lib["path"]) for r in roots if os.path.isdir(os.path.join(r, lib["path"])))
        packages.append((name, version, folder))
    runtime = json.load(open(runtimeconfig_file, encoding="utf-8"))["runtimeOptions"]
    for fw in runtime.get("includedFrameworks", []):
        pack = f"microsoft.netcore.app.runtime.{rid}" if fw["name"] == "Microsoft.NETCore.App" else None
        if pack:
            folder = next((os.path.join(r, pack, fw["version"]) for r in roots if os.path.isdir(os.path.join(r, pack, fw["version"]))), None)
            if folder:
                packages.append(("dotnet-runtime", fw["version"], folder))

    lines = ["# Libraries in this program", "",
             "The game's own code is under the MIT licence (LICENSE.txt). The program carries these",
             "libraries; each licence text is in this folder, named after the library or the licence.", "",
             "| Library | Version | Licence | Text |", "| --- | --- | --- | --- |"]
    needed = set()
    for name, version, folder in packages:
        files = [f for f in sorted(os.listdir(folder))
                 if re.match(r"(?i)(licen[cs]e|third-party-notices|copying)", f)]
        texts = []
        safe = re.sub(r"[^A-Za-z0-9.]+", "-", name).strip("-")
        for f in files:
            target = f"{safe}-{f}" if f.lower().endswith(".txt") else f"{safe}-{f}.txt"
            shutil.copyfile(os.path.join(folder, f), os.path.join(out, target))
            texts.append(target)
        expression = nuspec_field(folder, "license") or UNSTATED.get(name, "see the package")
        if texts and expression in files:  # <license type="file">: the text is the package's own
            expression = "the package's own licence file"
        copyright_line = nuspec_field(folder, "copyright") or ""
        if name in ALSO:
            expression, text = ALSO[name]
            needed.add(text)
            texts.append(text)
        if not texts:
            for spdx, text in TEXTS.items():
                if re.search(rf"\b{re.escape(spdx)}\b", expression):
                    needed.add(text)
                    texts.append(text)
        note = f" ({copyright_line})" if copyright_line else ""
        lines.append(f"| {name}{note} | {version} | {expression} | {', '.join(texts) or '-'} |")
    for text in sorted(needed):
        shutil.copyfile(os.path.join(HERE, "licences", text), os.path.join(out, text))
    with open(os.path.join(out, "THIRD-PARTY.md"), "w", encoding="utf-8") as f:
        f.write("\n".join(lines) + "\n")


if __name__ == "__main__":
    main()
