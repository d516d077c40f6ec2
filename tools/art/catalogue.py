"""Writes content/图片/README.md: every picture name, by category."""
import os

INTRO = """# 图片 — the game's pictures

A picture is loaded by its name: the path under `content/图片/` without `.png`,
so `图标/剑1` is `content/图片/图标/剑1.png`. Every file here is made by
`tools/art/render.py` (see `tools/art/README.md`); do not edit the PNGs by hand,
change the manifest or the generator and rerun it. This list is rewritten by
every full run.

Pictures adapted from the game-icons set are under CC BY 3.0 (see LICENSE.md and
../CREDITS.md).
"""

CATEGORIES = [
    ('图标', 'item icons, 128 x 128, on a rounded dark tile, tinted by kind; a number is the tier'),
    ('技能', 'skill icons, 128 x 128'),
    ('怪物', 'monsters, 256 x 256 (bosses 384 x 384), transparent, standing on the bottom edge and facing left; `<name>_尸体` is the corpse'),
    ('召唤', 'summoned creatures and pets, 256 x 256, facing right: `站立`, `走0`..`走5`, `攻击0`..`攻击2`'),
    ('人物', 'class figures, 256 x 384, facing right: `站立`, `走0`..`走5`'),
    ('外观', 'layers of the figure, 256 x 384, same frames and anchor as 人物 (see tools/art/README.md)'),
    ('头像', 'portraits, 256 x 256, round bronze-edged tile'),
    ('地图', 'backdrops 1080 x 960 (drawn over the 2160 x 1900 battle view), `_纹理` textures 1080 x 960 that tile vertically, `标题` 1080 x 1920'),
    ('特效', 'effect frames, 256 x 256, numbered from 0 (`开始` 512 x 512)'),
    ('界面', 'interface pictures'),
]


def _group(names):
    """Collapse frame sets (…/0 …/9, …/走0 …) into one line each."""
    sets = {}
    for n in names:
        head, _, tail = n.rpartition('/')
        sets.setdefault(head, []).append(tail)
    return sets


def write(root, names):
    lines = [INTRO]
    by_cat = {}
    for n in names:
        by_cat.setdefault(n.split('/')[0], []).append(n)
    total = 0
    for cat, what in CATEGORIES:
        items = by_cat.pop(cat, [])
        if not items:
            continue
        total += len(items)
        lines.append(f'\n## {cat} ({len(items)} pictures)\n\n{what}\n')
        sets = _group(items)
        for head in sorted(sets):
            tails = sets[head]
            if head == cat:
                for stem, members in _families(tails):
                    lines.append(f'- {stem}: ' + ', '.join(f'`{cat}/{t}`' for t in members))
            else:
                lines.append(f'- `{head}/` ' + ' '.join(_natural(tails)))
    for cat, items in sorted(by_cat.items()):
        lines.append(f'\n## {cat} ({len(items)} pictures)\n')
        lines.append('- ' + ', '.join(f'`{n}`' for n in items))
    lines.append(f'\n{total + sum(len(v) for v in by_cat.values())} pictures in all.\n')
    with open(os.path.join(root, 'README.md'), 'w', encoding='utf-8') as f:
        f.write('\n'.join(lines))


def _families(tails):
    """Group names by their stem without the tier number or _suffix."""
    import re
    fam = {}
    for t in tails:
        stem = re.sub(r'\d+$', '', t.split('_')[0])
        fam.setdefault(stem, []).append(t)
    return [(k, _natural(v)) for k, v in sorted(fam.items())]


def _natural(items):
    import re
    def key(s):
        return [int(t) if t.isdigit() else t for t in re.split(r'(\d+)', s)]
    return sorted(items, key=key)
