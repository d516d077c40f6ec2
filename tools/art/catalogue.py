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

Notes for whoever wires the pictures to the content:

- Figures (人物, 外观) face right, monsters face left, companions face right.
  Figure layers and their anchor are described in tools/art/README.md: a body or
  clothes picture, then the hair, then the weapon, all at the same place and size.
- Hair numbers: 0 法师男, 1 道士男, 2 战士男, 3 法师女, 4 道士女, 5 战士女
  (`外观/头发/<职业><性别>`); the portraits `头像/<职业><性别>` follow the same order.
- The look records without clothes or weapon: `外观/身体/男`, `外观/身体/女`,
  `外观/武器/空手`.
- Pets by lure kind, each the monster its lure copies: `召唤/FaShiBaoBao1` 灰狼
  (银杏山谷, monster 6), `2` 野猪 (城外, 7), `3` 蜘蛛 (caves and tombs, 22), `4`
  矿工僵尸 (the mine, 16).
- Map sets: 银杏村 村内 `地图/银杏村`, the class houses `地图/高级之家`, 村外 and
  银杏农场 `地图/村外_纹理` / `地图/银杏农场_纹理`, 银杏山谷 `地图/银杏山谷_纹理`,
  比奇城 城内 `地图/比奇城`, 城外 `地图/比奇城外_纹理`, the mine `地图/比奇矿区_纹理`,
  passages, caves and tombs `地图/连接通道_纹理`, `地图/天然洞穴_纹理`,
  `地图/沃玛洞穴_纹理`, `地图/兽人古墓_纹理`. Each map also has a standing backdrop.
- Skill effects: warrior 斩击 (plain and accuracy blows), 刺击, 半月, 烈焰刀; mage
  施法 (cast, under the caster), 火球, 雷电, 爆裂, 火墙, 电光, 地狱火, 魔法盾, 冰霜,
  雷暴; taoist 施法, 治愈, 符咒, 毒云, 召唤 (skeleton and divine beast); common
  击中, 升级, 闪避 (one picture), 开始 (the start animation, 16 frames).
"""

CATEGORIES = [
    ('图标', 'item icons, 128 x 128, on a rounded dark tile, tinted by kind; a number is the tier'),
    ('技能', 'skill icons, 128 x 128'),
    ('怪物', 'monsters, 256 x 256 (bosses 384 x 384), transparent, standing on the bottom edge and facing left; `<name>_尸体` is the corpse; tools/art/怪物.tsv lists them in rising menace'),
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
