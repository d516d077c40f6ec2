#!/usr/bin/env python3
"""Renders every picture of the game into content/图片 (see README.md).

    python3 tools/art/render.py [--icons PATH] [--only PREFIX] [--out DIR]

--icons  the game-icons icons.json (default ../shared/assets/game-icons/icons.json
         relative to the repository root)
--only   render only the pictures whose name starts with PREFIX, e.g. 图标/ or 怪物/狼
--out    picture root (default content/图片 of the repository)
--svg    also keep the SVG sources in this folder (for looking into a picture)

Needs python3 (standard library only) and rsvg-convert (Debian: librsvg2-bin).
The output depends only on the manifests, the generator code and icons.json,
so a rerun rewrites identical files.
"""
import argparse
import glob
import os
import shutil
import sys
import time

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import manifest  # noqa: E402
import tiles  # noqa: E402
from svgkit import Batch, IconSet  # noqa: E402
import catalogue  # noqa: E402

REPO = os.path.dirname(os.path.dirname(HERE))


def default_icons():
    """../shared/assets/game-icons/icons.json beside the repository; a
    worktree one level deeper (wt/<name>) looks one more level up."""
    rel = os.path.join('shared', 'assets', 'game-icons', 'icons.json')
    for up in (os.path.join(REPO, '..'), os.path.join(REPO, '..', '..')):
        p = os.path.normpath(os.path.join(up, rel))
        if os.path.exists(p):
            return p
    return os.path.normpath(os.path.join(REPO, '..', rel))


BOOKS = ['book-cover', 'white-book', 'black-book', 'secret-book']


def skill_book(k, skill):
    """The skill book of a skill line: a teal book with the skill's sign."""
    sign = skill.layers[-1]
    name = '图标/书_' + skill.name.split('/', 1)[1]
    book = manifest.Layer(BOOKS[k % len(BOOKS)], scale=0.9, dx=-6, dy=4)
    mark = manifest.Layer(sign.icon, scale=0.5, dx=24, dy=-22,
                          colour=sign.colour or skill.tint)
    return manifest.Entry(name, [book, mark], '#40b0a0',
                          {'style': 'tile', 'glow': skill.tint}, skill.source)


def manifest_pictures(batch, icons):
    """Every TSV manifest of this folder, in name order."""
    for path in sorted(glob.glob(os.path.join(HERE, '*.tsv'))):
        _, entries = manifest.read(path)
        books = [skill_book(k, e) for k, e in enumerate(entries)
                 if e.opt('style') == 'skill' and not e.flag('nobook')]
        for e in entries + books:
            style = e.opt('style', 'tile')
            try:
                if style in ('tile', 'skill'):
                    w, h, svg = tiles.tile_svg(icons, e, skill=(style == 'skill'))
                    batch.add(e.name, w, h, svg)
                elif style == 'creature':
                    w, h, svg = tiles.creature_svg(icons, e)
                    batch.add(e.name, w, h, svg)
                    if not e.flag('nocorpse'):
                        w, h, svg = tiles.corpse_svg(icons, e)
                        batch.add(e.name + '_尸体', w, h, svg)
                elif style == 'companion':
                    w, h, frames = tiles.companion_frames(icons, e)
                    for key, svg in frames.items():
                        batch.add(f'{e.name}/{key}', w, h, svg)
                else:
                    raise ValueError(f'unknown style "{style}"')
            except KeyError as err:
                raise SystemExit(f'{e.source}: {err}')


def generated_pictures(batch, icons):
    """The pictures drawn by code rather than listed in a manifest."""
    import figures
    import scenery
    import effects
    import emblem
    figures.add_all(batch)
    scenery.add_all(batch)
    effects.add_all(batch, icons)
    emblem.add_all(batch, icons)


def main():
    ap = argparse.ArgumentParser(description=__doc__.split('\n')[0])
    ap.add_argument('--icons', default=None)
    ap.add_argument('--only', default=None)
    ap.add_argument('--out', default=os.path.join(REPO, 'content', '图片'))
    ap.add_argument('--svg', default=None)
    ap.add_argument('--clean', action='store_true',
                    help='remove PNGs under --out that no generator makes any more')
    a = ap.parse_args()
    if not shutil.which('rsvg-convert'):
        raise SystemExit('rsvg-convert not found: apt-get install librsvg2-bin')
    if a.icons is None:
        a.icons = default_icons()
    if not os.path.exists(a.icons):
        raise SystemExit(f'icons.json not found at {a.icons}; pass --icons PATH')
    icons = IconSet(a.icons)
    t0 = time.time()
    batch = Batch(a.out, a.only)
    manifest_pictures(batch, icons)
    generated_pictures(batch, icons)
    n = batch.run(keep_svg=a.svg)
    print(f'{n} pictures rendered into {a.out} in {time.time() - t0:.1f} s')
    if not a.only:
        if a.clean:
            wanted = set(batch.names())
            for p in glob.glob(os.path.join(a.out, '**', '*.png'), recursive=True):
                name = os.path.relpath(p, a.out)[:-4].replace(os.sep, '/')
                if name not in wanted:
                    os.remove(p)
                    print('removed stale', name)
        catalogue.write(a.out, batch.names())


if __name__ == '__main__':
    main()
