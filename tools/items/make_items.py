#!/usr/bin/env python3
"""Writes the item definitions of content/物品/ from the tables in items_table.py.

    python3 tools/items/make_items.py            # rewrite every item file
    python3 tools/items/make_items.py --check    # only report what would change

One JSON file per item, in a folder per group, named "<id>_<name>.json". The
fields are written in the order of the item record; an item lists only the
fields it sets and everything else gets the record's default. The same run
rewrites the item list in content/物品/README.md between its two markers.
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import items_table  # noqa: E402

FIELDS = [
    ('BianHao', 0), ('MingZi', ''), ('JianJie', ''), ('ShuXingMiaoShu', ''), ('TuBiao', None),
    ('GongNeng', '使用'), ('LeiXing', '药品'), ('ZhiYe', '通用'), ('XingBie', '通用'), ('DieJia', 1),
    ('ZhuangBeiTuBiao', None), ('ZhongLiang', 1), ('JiaGe', 0), ('DengJiYaoQiu', 0),
    ('GongJiLiYaoQiu', 0), ('DaoLiYaoQiu', 0), ('FaLiYaoQiu', 0), ('HP', 0), ('MP', 0),
    ('ZuiDaGongJi', 0), ('ZuiXiaoGongJi', 0), ('ZuiDaMoFa', 0), ('ZuiXiaoMoFa', 0),
    ('ZuiDaDaoLi', 0), ('ZuiXiaoDaoLi', 0), ('ZuiDaFangYu', 0), ('ZuiXiaoFangYu', 0),
    ('ZuiDaMoYu', 0), ('ZuiXiaoMoYu', 0), ('XingYun', 0), ('ZhunQue', 0), ('MinJie', 0),
    ('GongSu', 0), ('FuZhongZengJia', 0), ('WanLiZengJia', 0), ('ZhanLi', None),
    ('XingZou1', None), ('XingZou2', None), ('XingZou3', None), ('XingZou4', None),
    ('XingZou5', None), ('XingZou6', None), ('ChuanDaiZengJia', 0), ('ZhanShi', None),
]
FIELD_NAMES = {f for f, _ in FIELDS}

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), '..', '..'))
OUT = os.path.join(ROOT, 'content', '物品')
README = os.path.join(OUT, 'README.md')
BEGIN = '<!-- item list: written by tools/items/make_items.py -->'
END = '<!-- end of item list -->'


def record(item):
    unknown = set(item) - FIELD_NAMES - {'_group', '_note'}
    if unknown:
        raise SystemExit(f'{item.get("BianHao")}: unknown fields {sorted(unknown)}')
    return {f: item.get(f, d) for f, d in FIELDS}


def file_name(item):
    return f'{item["BianHao"]}_{item["MingZi"]}.json'


def readme_list(items):
    shops = items_table.SHOPS
    in_shop = {}
    for shop, ids in shops.items():
        for i in ids:
            in_shop.setdefault(i, []).append(shop)
    lines = [BEGIN, '', '### Level bands (drawn from the table below)', '',
             '| Levels | Items that suit the drop lists of monsters of these levels |', '|---|---|']
    for lo, hi in ((1, 7), (8, 14), (15, 21), (22, 29), (30, 40)):
        ids = [str(it['BianHao']) for it in items
               if it['BianHao'] > 0 and lo <= max(1, it.get('DengJiYaoQiu', 0)) <= hi
               and it.get('LeiXing') not in ('药品', '卷轴')]
        lines.append(f'| {lo}–{hi} | {" ".join(ids)} |')
    lines.append('| any | potions and scrolls by strength: 1–5 HP, 11–15 MP, 21–24 instant, 200 201 |')
    group = None
    for it in items:
        g = it['_group']
        if g != group:
            group = g
            lines += ['', f'### {g}', '',
                      '| 编号 | 名字 | 种类 | 职业 | 性别 | 等级 | 属性 | 重量 | 价格 | 叠加 | 商店 |',
                      '|---|---|---|---|---|---|---|---|---|---|---|']
        extra = items_table.attr_text(it)
        if it.get('LeiXing') == '技能书':
            extra = f'学会技能 {it["GongJiLiYaoQiu"]}'
        if it.get('GongNeng') == '特戒':
            extra = (extra + ' 特戒(只能拖到格子上佩戴)').strip()
        lines.append('| {} | {} | {} | {} | {} | {} | {} | {} | {} | {} | {} |'.format(
            it['BianHao'], it['MingZi'], it.get('LeiXing', '药品'), it.get('ZhiYe', '通用'),
            it.get('XingBie', '通用'), it.get('DengJiYaoQiu', 0), extra, it.get('ZhongLiang', 1),
            it.get('JiaGe', 0), it.get('DieJia', 1), '、'.join(in_shop.get(it['BianHao'], []))))
    lines += ['', END]
    return '\n'.join(lines)


def main():
    check = '--check' in sys.argv
    items = items_table.items()
    seen = {}
    for it in items:
        if it['BianHao'] in seen:
            raise SystemExit(f'id {it["BianHao"]} twice: {seen[it["BianHao"]]} and {it["MingZi"]}')
        seen[it['BianHao']] = it['MingZi']
    for shop, ids in items_table.SHOPS.items():
        for i in ids:
            if i not in seen:
                raise SystemExit(f'{shop} sells {i}, which is not an item')

    wanted = {}
    for it in items:
        rel = os.path.join(it['_group'], file_name(it))
        text = json.dumps(record(it), ensure_ascii=False, indent=2) + '\n'
        wanted[rel] = text

    changed = []
    existing = set()
    for dirpath, _, files in os.walk(OUT):
        for f in files:
            if f.endswith('.json'):
                existing.add(os.path.relpath(os.path.join(dirpath, f), OUT))
    for rel, text in wanted.items():
        path = os.path.join(OUT, rel)
        old = open(path, encoding='utf-8').read() if os.path.exists(path) else None
        if old != text:
            changed.append(rel)
            if not check:
                os.makedirs(os.path.dirname(path), exist_ok=True)
                with open(path, 'w', encoding='utf-8', newline='\n') as f:
                    f.write(text)
    stale = sorted(existing - set(wanted))
    for rel in stale:
        changed.append('(remove) ' + rel)
        if not check:
            os.remove(os.path.join(OUT, rel))

    if os.path.exists(README):
        doc = open(README, encoding='utf-8').read()
        if BEGIN in doc and END in doc:
            head, rest = doc.split(BEGIN, 1)
            _, tail = rest.split(END, 1)
            new = head + readme_list(items) + tail
            if new != doc:
                changed.append('README.md')
                if not check:
                    with open(README, 'w', encoding='utf-8', newline='\n') as f:
                        f.write(new)

    for c in changed:
        print(('would change ' if check else 'wrote ') + c)
    print(f'{len(items)} items, {len(changed)} file(s) {"to change" if check else "changed"}')
    return 1 if check and changed else 0


if __name__ == '__main__':
    sys.exit(main())
