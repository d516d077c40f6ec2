"""The picture sets of the summoned creatures and lured pets, written to content/召唤兽/.

Each set names its pictures under content/图片/召唤/<set>/ (made by tools/art): one standing picture,
six walking frames and three attack frames. The game shows six frames of each list for a summon,
so the standing list repeats its picture and the attack swings out and back. A pet set is named after
the monster its lure kind copies (monsters 6, 7, 22 and 16).

Run from the repository root:  python3 tools/skills/make_companions.py
"""
import json
import os

OUT = os.path.join('content', '召唤兽')

SETS = [
    # number, file, picture set, name, description
    (1, 'kulou', 'kulou', '骷髅', '道士召唤的骷髅，悍不畏死。'),
    (2, 'shenshou', 'shenshou', '神兽', '道士召唤的守护神兽，口吐烈焰。'),
    (3, 'baihu', 'baihu', '白虎', '神兽修成的白虎，威猛无匹。'),
    (10, 'FaShiBaoBao1', 'FaShiBaoBao1', '灰狼', '被诱惑的灰狼，随法师作战。'),
    (11, 'FaShiBaoBao2', 'FaShiBaoBao2', '野猪', '被诱惑的野猪，随法师作战。'),
    (12, 'FaShiBaoBao3', 'FaShiBaoBao3', '蜘蛛', '被诱惑的蜘蛛，随法师作战。'),
    (13, 'FaShiBaoBao4', 'FaShiBaoBao4', '矿工僵尸', '被诱惑的矿工僵尸，随法师作战。'),
]


def main():
    os.makedirs(OUT, exist_ok=True)
    for bian_hao, name, pictures, ming_zi, jie_shao in SETS:
        base = '召唤/' + pictures + '/'
        d = {
            'BianHao': bian_hao,
            'MingZi': ming_zi,
            'JieShao': jie_shao,
            'ZhanLi': [base + '站立'] * 6,
            'XingZou': [base + '走%d' % i for i in range(6)],
            'GongJi': [base + '攻击%d' % i for i in (0, 1, 2, 2, 1, 0)],
        }
        with open(os.path.join(OUT, name + '.json'), 'w', encoding='utf-8', newline='\n') as fh:
            json.dump(d, fh, ensure_ascii=False, indent=2)
            fh.write('\n')
    print('%d picture sets written to %s' % (len(SETS), OUT))


if __name__ == '__main__':
    main()
