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
# Packages whose metadata names no copyright holder: the holders as their projects' own notices name them
# (the ports' authors, and the authors of the C libraries they were ported from). MIT.txt and Zlib.txt
# refer to these lines.
COPYRIGHT = {
    "StbImageSharp": "Copyright (c) Roman Shapiro and the StbSharp contributors; stb_image: Copyright (c) 2017 Sean Barrett",
    "StbTrueTypeSharp": "Copyright (c) Roman Shapiro and the StbSharp contributors; stb_truetype: Copyright (c) 2017 Sean Barrett",
    "FontStashSharp.Base": "Copyright (c) Roman Shapiro and the FontStashSharp contributors; after fontstash: Copyright (c) 2013 Mikko Mononen",
    "FontStashSharp.MonoGame": "Copyright (c) Roman Shapiro and the FontStashSharp contributors; after fontstash: Copyright (c) 2013 Mikko Mononen",
    "FontStashSharp.Rasterizers.StbTrueTypeSharp": "Copyright (c) Roman Shapiro and the FontStashSharp contributors; after fontstash: Copyright (c) 2013 Mikko Mononen",
}
OPENAL = "MonoGame.Library.OpenAL"
OPENAL_SOURCE = "OpenAL-Soft-SOURCE.txt"


def nuspec_field(folder, field):
    """A field of the package's .nuspec, or None."""
    for name in os.listdir(folder):
        if name.endswith(".nuspec"):
            with open(os.path.join(folder, name), encoding="utf-8-sig") as f:
                m = re.search(rf"<{field}[^>]*>([^<]*)</{field}>", f.read())
                return m.group(1).strip() if m else None
    return None


def nuspec_repository(folder):
    """(url, commit) of the package's <repository>, either possibly empty."""
    for name in os.listdir(folder):
        if name.endswith(".nuspec"):
            with open(os.path.join(folder, name), encoding="utf-8-sig") as f:
                m = re.search(r"<repository\b([^>]*)/?>", f.read())
            if m:
                url = re.search(r'url="([^"]*)"', m.group(1))
                commit = re.search(r'commit="([^"]*)"', m.group(1))
                return (url.group(1) if url else "", commit.group(1) if commit else "")
    return ("", "")


def openal_source(out, folder, package_version, program_dir):
    """The LGPL's part of the bargain: where the exact source of the OpenAL Soft that ships is, and the
    offer to hand it over. The version is read from the library itself, so the note cannot drift from
    what the download carries."""
    library, version = None, None
    for name in sorted(os.listdir(program_dir)):
        if re.match(r"(lib)?openal([.-].*)?\.(so|dll|dylib)(\..*)?$", name, re.I):
            with open(os.path.join(program_dir, name), "rb") as f:
                m = re.search(rb"ALSOFT (\d+\.\d+\.\d+)", f.read())
            if m:
                library, version = name, m.group(1).decode()
                break
    if not library:
        sys.exit(f"licences.py: no OpenAL Soft library with a version string in {program_dir}")
    url, commit = nuspec_repository(folder)
    build = f"{url}/tree/{commit}" if url and commit else url or "(the package names no repository)"
    text = f"""OpenAL Soft {version} in this program
{"=" * (len(version) + 28)}

The game plays its sound through OpenAL Soft {version}, which it carries as the separate library
{library}. OpenAL Soft is free software under the GNU Library General Public License, version 2
or (at your option) any later version: LGPL-2.0.txt in this folder. Some of its parts are also
under the BSD 3-clause licence: {OPENAL}-LICENSE.txt.

Where its source is
-------------------
- OpenAL Soft {version}, the release this library was built from:
    https://github.com/kcat/openal-soft/tree/{version}
    https://github.com/kcat/openal-soft/archive/refs/tags/{version}.tar.gz
- the build of this very file from it: the {OPENAL} package {package_version}, made
  from this commit of its repository (its build scripts, and the OpenAL Soft source it takes):
    {build}

Offer of the source
-------------------
For at least three years after this version of the game is released, and for as long as the game
is offered for download, whoever gave you this copy of the game gives you, on request, the
complete source code of the OpenAL Soft library it carries, as named above, together with the
scripts used to build it, for no more than the cost of making and sending the copy.

Using your own build
--------------------
The game loads {library} from its own folder when it starts. You may replace that file with
OpenAL Soft built by yourself, from this source with your own changes or from a later release; the
game then uses yours.
"""
    with open(os.path.join(out, OPENAL_SOURCE), "w", encoding="utf-8") as f:
        f.write(text)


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
        copyright_line = nuspec_field(folder, "copyright") or COPYRIGHT.get(name, "")
        if name == OPENAL:
            openal_source(out, folder, version, os.path.dirname(os.path.abspath(runtimeconfig_file)))
            texts.append(OPENAL_SOURCE)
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
