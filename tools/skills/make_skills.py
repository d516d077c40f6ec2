"""The skill designer's table: every skill of the game, written to content/技能/.

Each skill is taught by the skill book of the same name (content/物品/03_技能书), and its level
requirement is the book's. The attribute texts give what the battle does with the skill, in terms of the
skill level the panel shows (0 to 4). Only the four accuracy skills
carry a ZhunQue value; the battle and the attribute layer read nothing else from a definition.

Run from the repository root:  python3 tools/skills/make_skills.py
"""
import json
import os
import sys

OUT = os.path.join('content', '技能')

# id, name, class, level, icon, accuracy per level, description, attribute text
SKILLS = [
    (20001, '基本剑法', '战士', 7, '基本剑术', 3,
     '战士立身的根本剑法，出剑稳、准、狠。',
     '被动：准确 +2，技能每升一级再 +3'),
    (20002, '重击剑术', '战士', 19, '重击', 2,
     '看准破绽全力劈下，偶有一击格外沉重。',
     '被动：准确 +2，每级再 +2；出手时有几率重击，伤害 +2×(等级+1)'),
    (20003, '刺击剑术', '战士', 22, '刺击', 0,
     '一剑直刺，透甲而过，连身后之敌一并刺穿。',
     '等级越高越常发动；无视防御，并刺中身后的敌人'),
    (20004, '半月横扫', '战士', 25, '半月横扫', 0,
     '挥刀成半月之势，横扫一整排敌人。',
     '一排有两个以上敌人时横扫整排；魔法 3×等级；伤害为攻击的 (等级+8)/10 倍'),
    (20006, '烈焰刀法', '战士', 35, '烈焰刀', 0,
     '以内劲催动刀上烈焰，一刀重创强敌。',
     '每 7 秒一次；魔法 7×等级；伤害为攻击的 1.4+0.4×等级 倍'),
    (20100, '魔法冥想术', '法师', 7, '冥想', 2,
     '静心冥想，使法术更易命中。',
     '被动：准确 +2，技能每升一级再 +2'),
    (20101, '火球术', '法师', 7, '火球', 0,
     '凝聚一团火球掷向敌人，法师最早学会的攻击法术。',
     '单体；魔法 等级+4；伤害 魔法+2×等级+8'),
    (20105, '雷电术', '法师', 22, '雷电', 0,
     '召来一道落雷劈向敌人，威力远胜火球。',
     '单体；魔法 6×等级+12；伤害 1.2 倍魔法加 10×等级+10 至 10×等级+30'),
    (20106, '诱惑术', '法师', 13, '诱惑', 0,
     '以幻光迷惑附近的野兽，使其随你作战。',
     '诱惑当地的怪物为宝宝，不耗魔法；可带 等级+2 只，最多 5 只'),
    (20108, '爆裂术', '法师', 27, '爆裂', 0,
     '在敌群之中引爆火焰，炸伤周围的敌人。',
     '同排及对面的敌人；魔法 10×等级+15；伤害 魔法+7×等级+7'),
    (20109, '火墙术', '法师', 24, '火墙', 0,
     '在敌人脚下升起一道火墙，持续灼烧。',
     '魔法 25×等级+20；燃烧 3×等级+3 秒加魔法的一半；敌人出手时受灼烧'),
    (20110, '电光术', '法师', 26, '电光', 0,
     '放出一道贯穿的电光，击中前排之敌及其身后之敌。',
     '前排敌人及其身后之敌；魔法 10×等级+30；伤害 1.2 倍魔法+14×等级+14'),
    (20111, '地狱火', '法师', 30, '地狱火', 0,
     '引地底烈焰横扫一排敌人。',
     '一排敌人；魔法 20×等级+35；伤害 1.2 倍魔法加 10 至 30 倍(等级+1)'),
    (20112, '魔法盾', '法师', 31, '魔法盾', 0,
     '以法力凝成护盾环绕周身。',
     '魔法 30×等级+20；持续 30×等级+30 秒加两倍魔法'),
    (20113, '冰霜术', '法师', 35, '冰霜', 0,
     '寒霜席卷战场，冻伤所有敌人。',
     '敌人不少于四个时冰封全场；魔法 30×等级+12；伤害 1.2 倍魔法+16×等级+16'),
    (20201, '治愈术', '道士', 7, '治愈', 0,
     '以道法调和气血，为自己或召唤兽疗伤。',
     '生命低于九成时施放；魔法 7；每秒恢复 2×等级+14 点生命'),
    (20202, '精神力战法', '道士', 9, '道心', 2,
     '凝神静气，出手更准。',
     '被动：准确 +2，技能每升一级再 +2'),
    (20203, '施毒术', '道士', 11, '施毒', 0,
     '洒出毒粉，使敌人中毒，受到的伤害更重。',
     '魔法 4；中毒 15+5×等级 秒以上；中毒的敌人受到 1.2 倍伤害'),
    (20204, '火符术', '道士', 13, '符咒', 0,
     '掷出灵符化作火焰，灼伤敌人。',
     '单体；魔法 2×等级+5；伤害为道力的 1.1+0.1×等级 倍加 8+2×等级'),
    (20205, '召唤骷髅', '道士', 16, '召唤骷髅', 0,
     '召唤一具骷髅为你而战。',
     '骷髅的等级为技能等级+1；最多同时召唤两只'),
    (20211, '召唤神兽', '道士', 35, '召唤神兽', 0,
     '召唤守护神兽，技能满级时化为白虎。',
     '神兽的等级为技能等级+1；技能 4 级时召唤白虎'),
]

FIELDS = ['HP', 'MP', 'ZuiDaGongJi', 'ZuiXiaoGongJi', 'ZuiDaMoFa', 'ZuiXiaoMoFa', 'ZuiDaDaoLi',
          'ZuiXiaoDaoLi', 'ZuiDaFangYu', 'ZuiXiaoFangYu', 'ZuiDaMoYu', 'ZuiXiaoMoYu', 'XingYun']
AFTER = ['MinJie', 'GongSu', 'FuZhongZengJia', 'WanLiZengJia', 'ChuanDaiZengJia']


def asset(row):
    bian_hao, ming_zi, zhi_ye, deng_ji, tu_biao, zhun_que, miao_shu, jie_shao = row
    d = {'BianHao': bian_hao, 'MingZi': ming_zi, 'MiaoShu': miao_shu, 'ShuXingJieShao': jie_shao,
         'DengJiYaoQiu': deng_ji}
    for f in FIELDS:
        d[f] = 0
    d['ZhunQue'] = zhun_que
    for f in AFTER:
        d[f] = 0
    d['TuBiao'] = '技能/' + tu_biao
    d['ZhiYe'] = zhi_ye
    return d


def main():
    ids = [r[0] for r in SKILLS]
    if len(ids) != len(set(ids)):
        sys.exit('duplicate skill id')
    os.makedirs(OUT, exist_ok=True)
    for f in os.listdir(OUT):
        if f.endswith('.json'):
            os.remove(os.path.join(OUT, f))
    for row in SKILLS:
        name = '%d_%s.json' % (row[0], row[1])
        with open(os.path.join(OUT, name), 'w', encoding='utf-8', newline='\n') as fh:
            json.dump(asset(row), fh, ensure_ascii=False, indent=2)
            fh.write('\n')
    print('%d skills written to %s' % (len(SKILLS), OUT))


if __name__ == '__main__':
    main()
