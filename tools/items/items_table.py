"""The item designer's table: every item of the game, by group.

Numbers follow a few rules so that the bands stay comparable:
- weapons and worn items carry the level they are meant for; a class item of a band
  is worth about as much as the general item of the next band;
- weights stay inside what the class can carry at the item's level (hand strength
  for weapons, wear capacity for the rest: mages carry little, warriors much);
- the shop price of an item is roughly what a player earns in half an hour at its
  level; selling pays a half (one unit) or a third (several units) of it.
"""
import json
import os

# Groups become the folders of content/物品/; folders load in name order.
G_POTION = '01_药品'
G_SCROLL = '02_卷轴'
G_BOOK = '03_技能书'
G_WEAPON = '10_武器'
G_CLOTHES = '12_衣服'
G_HEAD = '13_头盔斗笠'
G_NECK = '14_项链'
G_BRACELET = '16_手镯'
G_RING = '17_戒指'
G_BELT = '18_腰带鞋子'
G_MEDAL = '19_勋章'
G_SPECIAL = '20_特戒'
G_TREASURE = '90_宝物'
G_LOOK = '99_外观'


def _shops():
    """The shop lists of both cities, read from their world files (content/场景/世界/), the one place
    they are written. Keys are city and kind, e.g. 银杏村武器店, in the order of the kinds."""
    kinds = ['药店', '武器店', '服装店', '杂货铺', '首饰店', '书店']
    world = os.path.join(os.path.dirname(__file__), '..', '..', 'content', '场景', '世界')
    shops = {}
    for city in ('银杏村', '比奇城'):
        with open(os.path.join(world, city + '.json'), encoding='utf-8') as f:
            data = json.load(f)
        by_kind = {d['LeiXing']: d.get('WuPin', []) for d in data['DianPu']}
        for k in kinds:
            if k in by_kind:
                shops[data['ChengShi'] + k] = by_kind[k]
    return shops


SHOPS = _shops()


def look(kind, key):
    """The figure pictures of a look: the standing frame and the six walking frames (tools/art/README.md).
    Clothes show their standing figure as the large picture of the equipment cell."""
    base = f'外观/{kind}/{key}'
    d = {'ZhanLi': f'{base}/站立'}
    for i in range(6):
        d[f'XingZou{i + 1}'] = f'{base}/走{i}'
    if kind in ('衣服', '身体'):
        d['ZhanShi'] = f'{base}/站立'
    return d


def _item(group, bid, name, intro, icon, **kw):
    d = {'_group': group, 'BianHao': bid, 'MingZi': name, 'JianJie': intro, 'TuBiao': f'图标/{icon}'}
    d.update(kw)
    return d


def attr_text(it):
    parts = []
    def rng(label, lo, hi):
        a, b = it.get(lo, 0), it.get(hi, 0)
        if a or b:
            parts.append(f'{label}:{a}-{b}')
    if it.get('HP'):
        parts.append(f'HP:+{it["HP"]}')
    if it.get('MP'):
        parts.append(f'MP:+{it["MP"]}')
    rng('攻击', 'ZuiXiaoGongJi', 'ZuiDaGongJi')
    rng('魔法', 'ZuiXiaoMoFa', 'ZuiDaMoFa')
    rng('道术', 'ZuiXiaoDaoLi', 'ZuiDaDaoLi')
    rng('防御', 'ZuiXiaoFangYu', 'ZuiDaFangYu')
    rng('魔御', 'ZuiXiaoMoYu', 'ZuiDaMoYu')
    for f, label in (('XingYun', '幸运'), ('ZhunQue', '准确'), ('MinJie', '敏捷'), ('GongSu', '攻速'),
                     ('FuZhongZengJia', '负重'), ('WanLiZengJia', '腕力'), ('ChuanDaiZengJia', '穿戴')):
        if it.get(f):
            parts.append(f'{label}:+{it[f]}')
    return ' '.join(parts)


def _desc(d):
    # The attribute text the record carries for the designers; the game builds its own line.
    d['ShuXingMiaoShu'] = attr_text(d)
    return d


def potions():
    out = []
    hp = [
        (1, '金创药(小)', '止血生肌的小包药粉，三息之内慢慢恢复生命。', '红药1', 30, 20),
        (2, '金创药(中)', '药铺的招牌伤药，三息之内恢复不少生命。', '红药2', 80, 60),
        (3, '金创药(大)', '大包伤药，老猎户出门必带，三息之内恢复大量生命。', '红药3', 180, 150),
        (4, '特制金创药', '掺了山参的秘制伤药，药铺里买不到。', '红药4', 320, 300),
        (5, '万年灵芝膏', '灵芝熬成的药膏，重伤也能慢慢养回来。', '红药4', 500, 600),
    ]
    for bid, name, intro, icon, v, price in hp:
        out.append(_desc(_item(G_POTION, bid, name, intro, icon, LeiXing='药品', GongNeng='使用',
                               DieJia=20, ZhongLiang=1, JiaGe=price, HP=v)))
    mp = [
        (11, '魔法药(小)', '淡蓝色的药水，三息之内慢慢恢复魔法。', '蓝药1', 36, 20),
        (12, '魔法药(中)', '法师们常备的药水，三息之内恢复不少魔法。', '蓝药2', 100, 60),
        (13, '魔法药(大)', '浓稠的药水，三息之内恢复大量魔法。', '蓝药3', 220, 150),
        (14, '特制魔法药', '加了月见草的秘方药水，药铺里买不到。', '蓝药4', 380, 300),
        (15, '千年雪莲露', '雪莲花上收来的露水，耗尽的法力也能慢慢回来。', '蓝药4', 600, 600),
    ]
    for bid, name, intro, icon, v, price in mp:
        out.append(_desc(_item(G_POTION, bid, name, intro, icon, LeiXing='药品', GongNeng='使用',
                               DieJia=20, ZhongLiang=1, JiaGe=price, MP=v)))
    instant = [
        (21, '银杏露', '银杏叶上凝的清露，一口下去生命和魔法立刻回来一些。', '速效药1', 40, 40, 100),
        (22, '强效银杏露', '炼过三遍的银杏露，立刻恢复生命和魔法。', '速效药2', 100, 80, 250),
        (23, '灵泉水', '深山灵泉的泉水，立刻恢复大量生命和魔法。', '速效药3', 220, 160, 500),
        (24, '九转还魂丹', '九转炼成的丹药，危急时一粒便能回过气来。', '速效药4', 500, 400, 1200),
    ]
    for bid, name, intro, icon, h, m, price in instant:
        out.append(_desc(_item(G_POTION, bid, name, intro, icon, LeiXing='药品', GongNeng='使用',
                               DieJia=10, ZhongLiang=1, JiaGe=price, HP=h, MP=m)))
    return out


def scrolls():
    return [
        _item(G_SCROLL, 200, '回城卷', '撕开卷轴，转眼便回到最近的城镇。', '卷轴2', LeiXing='卷轴',
              GongNeng='使用', DieJia=10, ZhongLiang=1, JiaGe=100),
        _item(G_SCROLL, 201, '随机传送卷', '卷上的符文会把人送到本地图的随便哪个地方。', '卷轴1',
              LeiXing='卷轴', GongNeng='使用', DieJia=10, ZhongLiang=1, JiaGe=120),
    ]


# Book id, name, class, level, skill id, price, icon, introduction.
BOOKS = [
    (301, '基本剑法', '战士', 7, 20001, 500, '书_基本剑术', '战士入门的剑法，出剑更准。'),
    (302, '重击剑术', '战士', 19, 20002, 4000, '书_重击', '蓄力一击，命中更准，偶尔打出重击。'),
    (303, '刺击剑术', '战士', 22, 20003, 6000, '书_刺击', '长剑直刺，剑气能穿透到后排的敌人。'),
    (304, '半月横扫', '战士', 25, 20004, 9000, '书_半月横扫', '刀光如半月，横扫身前的一排敌人。'),
    (306, '烈焰刀法', '战士', 35, 20006, 30000, '书_烈焰刀', '刀上燃起烈焰，一刀下去威力数倍。'),
    (330, '魔法冥想术', '法师', 7, 20100, 500, '书_冥想', '静心冥想，施法更准。法师的入门功课。'),
    (331, '火球术', '法师', 7, 20101, 600, '书_火球', '掌中生出火球掷向敌人。'),
    (335, '雷电术', '法师', 22, 20105, 5000, '书_雷电', '引天雷劈向敌人，对不死之物格外厉害。'),
    (336, '诱惑术', '法师', 13, 20106, 2500, '书_诱惑', '用法力迷住野兽，让它们替你作战。'),
    (338, '爆裂术', '法师', 27, 20108, 10000, '书_爆裂', '火焰在敌群中炸开，伤及四周。'),
    (339, '火墙术', '法师', 24, 20109, 9000, '书_火墙', '在敌人脚下燃起一道火墙，持续灼烧。'),
    (340, '电光术', '法师', 26, 20110, 11000, '书_电光', '一道电光贯穿一整列敌人。'),
    (341, '地狱火', '法师', 30, 20111, 16000, '书_地狱火', '召来地底的火焰，吞没所有敌人。'),
    (342, '魔法盾', '法师', 31, 20112, 18000, '书_魔法盾', '以法力结成护盾，挡下一部分伤害。'),
    (343, '冰霜术', '法师', 35, 20113, 30000, '书_冰霜', '寒气化作冰霜，冻伤一片敌人。'),
    (361, '治愈术', '道士', 7, 20201, 500, '书_治愈', '以道力为自己疗伤。'),
    (362, '精神力战法', '道士', 9, 20202, 600, '书_道心', '凝神静气，出手更准。道士的入门功课。'),
    (363, '施毒术', '道士', 11, 20203, 1500, '书_施毒', '撒出毒粉，让敌人慢慢失血。'),
    (364, '火符术', '道士', 13, 20204, 2200, '书_符咒', '掷出燃烧的符纸攻击远处的敌人。'),
    (365, '召唤骷髅', '道士', 16, 20205, 3500, '书_召唤骷髅', '唤起一具骷髅战士为你而战。'),
    (371, '召唤神兽', '道士', 35, 20211, 40000, '书_召唤神兽', '唤来守护神兽。此书读到第四重仍有进益。'),
]


def books():
    out = []
    for bid, name, cls, lvl, skill, price, icon, intro in BOOKS:
        # The game shows no requirement line for a book, so its text says who can read it and when.
        out.append(_item(G_BOOK, bid, name, f'{intro}{cls}技能书，需要等级{lvl}。', icon, LeiXing='技能书', GongNeng='使用', ZhiYe=cls,
                         DieJia=5, ZhongLiang=1, JiaGe=price, DengJiYaoQiu=lvl, GongJiLiYaoQiu=skill,
                         ShuXingMiaoShu=f'{cls}技能书，需要等级{lvl}'))
    return out


def _worn(group, bid, name, intro, icon, kind, lvl, price, weight, cls='通用', sex='通用', func='装备', **stats):
    d = _item(group, bid, name, intro, icon, LeiXing=kind, GongNeng=func, ZhiYe=cls, XingBie=sex,
              DieJia=1, ZhongLiang=weight, JiaGe=price, DengJiYaoQiu=lvl, **stats)
    d['ZhuangBeiTuBiao'] = d['TuBiao']
    return _desc(d)


def _range(d, field, lo, hi):
    if lo or hi:
        d[f'ZuiXiao{field}'] = lo
        d[f'ZuiDa{field}'] = hi


def weapons():
    # id, name, class, level, attack, magic, taoism, weight, price, icon, look, intro
    table = [
        (10001, '木剑', '通用', 1, (2, 4), None, None, 3, 50, '剑1', '木剑', '新手练习用的木剑，轻巧趁手。'),
        (10010, '青铜短刀', '通用', 3, (1, 6), None, None, 4, 150, '刀1', '大刀', '青铜打的短刀，快而不稳。'),
        (10020, '铁剑', '通用', 6, (3, 8), None, None, 8, 400, '剑2', '铁剑', '村里铁匠打的铁剑，结实耐用。'),
        (10030, '青铜斧', '通用', 9, (0, 14), None, None, 11, 700, '斧1', '战斧', '一斧下去可重可轻，全看运气。'),
        (10040, '精钢长剑', '战士', 13, (4, 12), None, None, 16, 1500, '剑3', '铁剑', '精钢锻成的长剑，战士的好帮手。'),
        (10050, '开山斧', '战士', 17, (2, 20), None, None, 24, 2800, '斧2', '战斧', '沉重的大斧，据说能劈开山石。'),
        (10060, '破阵刀', '战士', 21, (7, 25), None, None, 30, 4500, '刀3', '大刀', '军中猛将用过的大刀。'),
        (10070, '斩马刀', '战士', 25, (9, 30), None, None, 38, 7000, '刀4', '大刀', '长柄重刀，一刀能斩断马腿。'),
        (10080, '龙纹剑', '战士', 29, (10, 35), None, None, 46, 11000, '剑6', '青锋剑', '剑身刻着龙纹，挥动时隐隐有龙吟。'),
        (10090, '裂地锤', '战士', 33, (10, 36), None, None, 56, 16000, '锤3', '战斧', '砸在地上能裂开一道缝。'),
        (10095, '银杏王刃', '战士', 38, (12, 42), None, None, 66, 25000, '剑9', '青锋剑', '银杏村传说中守护者的佩刃。'),
        (10110, '松木法杖', '法师', 8, (1, 3), (1, 3), None, 5, 600, '杖1', '法杖', '松木削成的法杖，能聚起一点法力。'),
        (10180, '水晶魔杖', '法师', 14, (1, 4), (2, 5), None, 8, 1800, '魔杖2', '魔杖', '杖头嵌着水晶，施法更顺手。'),
        (10120, '月华杖', '法师', 19, (2, 5), (2, 7), None, 11, 3200, '杖2', '法杖', '月光下采的白木做成，杖头微微发亮。'),
        (10130, '炎心杖', '法师', 24, (2, 6), (3, 8), None, 13, 5500, '杖3', '法杖', '杖心封着一团不灭的火。'),
        (10140, '雷鸣杖', '法师', 28, (3, 7), (4, 11), None, 15, 8500, '魔杖3', '魔杖', '挥动时有雷声隐隐作响。'),
        (10150, '星陨魔杖', '法师', 33, (3, 8), (5, 16), None, 17, 14000, '杖4', '法杖', '用天外陨铁打造，法力奔涌。'),
        (10160, '天玄法杖', '法师', 38, (4, 9), (6, 20), None, 19, 22000, '杖5', '法杖', '大法师留下的法杖，万法皆通。'),
        (10210, '桃木剑', '道士', 5, (3, 9), None, (1, 3), 6, 450, '剑4', '木剑', '桃木能辟邪，道士人手一把。'),
        (10260, '铁骨扇', '道士', 13, (4, 13), None, (2, 5), 10, 1500, '扇1', '羽扇', '扇骨是铁打的，既能扇风也能伤人。'),
        (10220, '降魔剑', '道士', 18, (6, 18), None, (3, 9), 13, 3000, '剑5', '道剑', '剑身画满符文，专斩妖邪。'),
        (10230, '青云扇', '道士', 24, (8, 25), None, (5, 14), 17, 5500, '扇2', '羽扇', '扇面绘着青云，扇动时符纸自飞。'),
        (10240, '玄阴剑', '道士', 28, (10, 31), None, (6, 17), 21, 8500, '剑7', '道剑', '阴气森森的古剑，道力越深越锋利。'),
        (10250, '太极扇', '道士', 33, (10, 32), None, (6, 18), 25, 14000, '扇3', '羽扇', '扇面一黑一白，阴阳相生。'),
        (10270, '乾坤剑', '道士', 38, (12, 38), None, (8, 22), 29, 22000, '剑10', '道剑', '传说能斩断乾坤的宝剑。'),
    ]
    out = []
    for bid, name, cls, lvl, atk, mag, tao, weight, price, icon, key, intro in table:
        d = _item(G_WEAPON, bid, name, intro, icon, LeiXing='武器', GongNeng='装备', ZhiYe=cls,
                  DieJia=1, ZhongLiang=weight, JiaGe=price, DengJiYaoQiu=lvl)
        _range(d, 'GongJi', *atk)
        if mag:
            _range(d, 'MoFa', *mag)
        if tao:
            _range(d, 'DaoLi', *tao)
        d['ZhuangBeiTuBiao'] = d['TuBiao']
        d.update(look('武器', key))
        # The weapon layer alone is a small blade at the hand; its cell shows the icon.
        d['ZhanShi'] = d['TuBiao']
        out.append(_desc(d))
    return out


def clothes():
    # id of the male piece (the female one is id + 5), names, class, level, defence, magic defence,
    # class bonus, weight, price, male and female icon, look, introduction.
    table = [
        (12001, '布衣', '通用', 1, (0, 2), None, None, 3, 60, '男衣1', '女衣1', '布衣', '粗布缝的衣服，聊胜于无。'),
        (12011, '轻型盔甲', '通用', 8, (1, 3), (0, 1), None, 6, 500, '男衣2', '女衣2', '轻甲', '皮革缝成的轻甲，行动方便。'),
        (12021, '中型盔甲', '通用', 14, (2, 5), (1, 2), None, 9, 1600, '男衣3', '女衣3', '重甲', '铁片缀成的盔甲，能挡住不少刀剑。'),
        (12031, '铁甲战袍', '战士', 20, (4, 8), (1, 3), None, 14, 4000, '男衣6', '女衣6', '重甲', '战士的铁甲，沉重但可靠。'),
        (12041, '法师长袍', '法师', 20, (2, 4), (2, 4), ('MoFa', 0, 2), 6, 4000, '男衣4', '女衣4', '法袍', '绣着符文的长袍，能护住施法者的心神。'),
        (12051, '道士道袍', '道士', 20, (3, 6), (2, 4), ('DaoLi', 0, 2), 9, 4000, '男衣5', '女衣5', '道袍', '宽袖道袍，袖里能藏符纸。'),
        (12061, '战神盔甲', '战士', 28, (6, 12), (2, 4), ('GongJi', 0, 2), 20, 9000, '男衣7', '女衣7', '金甲', '传说战神穿过的盔甲，刀枪难入。'),
        (12071, '幻魔法袍', '法师', 28, (3, 6), (3, 6), ('MoFa', 1, 3), 8, 9000, '男衣8', '女衣8', '法袍', '袍上的花纹会随法力流动。'),
        (12081, '灵风道袍', '道士', 28, (4, 8), (3, 5), ('DaoLi', 1, 3), 12, 9000, '男衣5', '女衣5', '道袍', '穿上后身轻如风，道心清明。'),
        (12091, '天尊战甲', '战士', 36, (8, 16), (3, 6), ('GongJi', 0, 3), 26, 20000, '男衣10', '女衣10', '金甲', '天尊赐下的战甲，只给最勇猛的战士。'),
        (12101, '天魔法衣', '法师', 36, (4, 8), (4, 8), ('MoFa', 1, 4), 10, 20000, '男衣9', '女衣9', '法袍', '以天魔之力织成，法力源源不绝。'),
        (12111, '玄天道袍', '道士', 36, (5, 10), (4, 7), ('DaoLi', 1, 4), 14, 20000, '男衣9', '女衣9', '道袍', '玄门至宝，穿者百邪不侵。'),
    ]
    out = []
    for bid, name, cls, lvl, df, dm, extra, weight, price, icon_m, icon_f, key, intro in table:
        for sex, off, icon in (('男', 0, icon_m), ('女', 5, icon_f)):
            d = _item(G_CLOTHES, bid + off, f'{name}({sex})', intro, icon, LeiXing='衣服', GongNeng='装备',
                      ZhiYe=cls, XingBie=sex, DieJia=1, ZhongLiang=weight, JiaGe=price, DengJiYaoQiu=lvl)
            _range(d, 'FangYu', *df)
            if dm:
                _range(d, 'MoYu', *dm)
            if extra:
                _range(d, extra[0], extra[1], extra[2])
            d['ZhuangBeiTuBiao'] = d['TuBiao']
            d.update(look('衣服', f'{key}{sex}'))
            out.append(_desc(d))
    return out


def heads():
    out = []
    helmets = [
        (13001, '青铜头盔', '通用', 6, (0, 1), None, None, 2, 300, '头盔1', '青铜打的头盔，护住脑袋要紧。'),
        (13006, '铁盔', '通用', 12, (1, 2), (0, 1), None, 3, 1000, '头盔2', '铁匠铺最好卖的头盔。'),
        (13011, '骷髅头盔', '通用', 18, (1, 3), (1, 2), None, 4, 2500, '头盔3', '从古墓里挖出的头盔，有些阴冷。'),
        (13016, '狮鬃战盔', '战士', 24, (2, 4), (1, 2), ('GongJi', 0, 1), 6, 5000, '头盔5', '顶着狮鬃的战盔，戴上便威风凛凛。'),
        (13021, '星辉法冠', '法师', 24, (1, 2), (2, 3), ('MoFa', 0, 1), 3, 5000, '头盔6', '镶着星石的法冠，能聚拢法力。'),
        (13026, '清玄道冠', '道士', 24, (1, 3), (1, 3), ('DaoLi', 0, 1), 4, 5000, '头盔7', '道门高人戴的冠，清心明目。'),
        (13031, '黑铁战盔', '战士', 32, (3, 5), (2, 3), ('GongJi', 0, 2), 8, 11000, '头盔8', '黑铁铸成，重得只有战士戴得动。'),
        (13036, '秘法头冠', '法师', 32, (2, 3), (2, 4), ('MoFa', 0, 2), 4, 11000, '头盔4', '刻满秘文的头冠，法师梦寐以求。'),
        (13041, '紫阳道冠', '道士', 32, (2, 4), (2, 4), ('DaoLi', 0, 2), 5, 11000, '头盔9', '紫阳真人留下的道冠。'),
        (13046, '银杏王冠', '通用', 38, (3, 5), (3, 5), None, 6, 20000, '头盔10', '银杏村守护者的王冠，谁戴都合适。'),
    ]
    for bid, name, cls, lvl, df, dm, extra, weight, price, icon, intro in helmets:
        d = _worn(G_HEAD, bid, name, intro, icon, '头盔', lvl, price, weight, cls)
        _range(d, 'FangYu', *df)
        if dm:
            _range(d, 'MoYu', *dm)
        if extra:
            _range(d, *extra)
        out.append(_desc(d))
    hats = [
        (13501, '草编斗笠', 3, (0, 1), None, 0, 1, 120, '斗笠1', '遮阳挡雨的斗笠，农夫的最爱。'),
        (13506, '竹笠', 12, None, (0, 2), 0, 2, 900, '斗笠2', '细竹编的斗笠，能挡开些许法术。'),
        (13511, '夜行兜帽', 22, (1, 2), (1, 2), 1, 2, 4000, '斗笠3', '戴上它走夜路，身手更灵活。'),
        (13516, '术士兜帽', 32, (1, 3), (2, 3), 2, 3, 10000, '斗笠4', '术士的兜帽，帽檐下藏着护身的咒文。'),
    ]
    for bid, name, lvl, df, dm, agi, weight, price, icon, intro in hats:
        d = _worn(G_HEAD, bid, name, intro, icon, '斗笠', lvl, price, weight)
        if df:
            _range(d, 'FangYu', *df)
        if dm:
            _range(d, 'MoYu', *dm)
        if agi:
            d['MinJie'] = agi
        # The hat cell shows the large picture; a hat's is its icon.
        d['ZhanShi'] = d['TuBiao']
        out.append(_desc(d))
    return out


_CLASS_STAT = {'战士': 'GongJi', '法师': 'MoFa', '道士': 'DaoLi'}


def necklaces():
    out = []
    guard = [
        (14001, '平安符', 3, None, (0, 1), 0, 200, '项链1', '庙里求来的平安符，挂在胸前图个心安。'),
        (14011, '铜项链', 8, (0, 1), (0, 1), 0, 600, '项链3', '铜链串着一枚护身铜片。'),
        (14021, '白玉项链', 13, (0, 1), (1, 2), 0, 1500, '项链4', '温润的白玉，能挡开一些邪气。'),
        (14041, '翡翠项链', 15, None, (1, 3), 0, 2200, '项链7', '碧绿的翡翠，对法术格外有防护。'),
        (14031, '护心项链', 18, (1, 2), (1, 2), 10, 3000, '项链6', '坠子正好护住心口。'),
        (14051, '灵石项链', 24, (1, 3), (2, 3), 20, 6000, '项链5', '灵石会慢慢滋养佩戴的人。'),
        (14061, '龙鳞项链', 32, (2, 4), (2, 4), 40, 13000, '项链9', '串着一片龙鳞，刀枪法术都难伤分毫。'),
        (14071, '天蚕项链', 38, (2, 5), (3, 5), 60, 22000, '项链10', '天蚕丝编的项链，轻若无物，坚不可摧。'),
    ]
    for bid, name, lvl, df, dm, hp, price, icon, intro in guard:
        d = _worn(G_NECK, bid, name, intro, icon, '项链', lvl, price, 1)
        if df:
            _range(d, 'FangYu', *df)
        _range(d, 'MoYu', *dm)
        if hp:
            d['HP'] = hp
        out.append(_desc(d))
    # Offensive necklaces: one per class per band, plus two of luck.
    out.append(_desc(_worn(G_NECK, 15001, '金铃项链', '铃声清脆，据说能招来好运。', '项链2', '项链', 10, 2500, 1,
                           XingYun=1)))
    bands = [
        (15011, 18, (1, 3), 0, 0, 3500, ('狂战项链', '聚灵项链', '清心项链'), '项链8'),
        (15041, 26, (1, 5), 0, 1, 8000, ('嗜血项链', '灵魂项链', '天师项链'), '项链8'),
        (15071, 34, (2, 7), 1, 1, 16000, ('霸王项链', '幻灵项链', '太清项链'), '项链9'),
    ]
    intros = {'战士': '战士戴上它，出手更重。', '法师': '法师戴上它，法术更强。', '道士': '道士戴上它，道法更深。'}
    for first, lvl, rng, luck, speed, price, names, icon in bands:
        for k, cls in enumerate(('战士', '法师', '道士')):
            d = _worn(G_NECK, first + 10 * k, names[k], intros[cls], icon, '项链', lvl, price, 1, cls)
            _range(d, _CLASS_STAT[cls], *rng)
            if luck:
                d['XingYun'] = luck
            if speed and cls == '战士':
                d['GongSu'] = speed
            out.append(_desc(d))
    out.append(_desc(_worn(G_NECK, 15101, '银杏吊坠', '银杏叶形的吊坠，好运常伴，出手如风。', '项链10', '项链', 38,
                           25000, 1, XingYun=2, GongSu=1)))
    return out


def bracelets():
    out = []
    plain = [
        (16001, '铁手镯', 3, (0, 1), None, 0, 150, '手镯1', '铁打的手镯，护住手腕。'),
        (16011, '银手镯', 7, (0, 1), None, 1, 500, '手镯2', '银手镯戴着手稳，出手更准。'),
        (16051, '钢护腕', 15, (1, 2), (0, 1), 0, 2000, '手镯4', '精钢护腕，挡得住刀也挡得住火。'),
    ]
    for bid, name, lvl, df, dm, acc, price, icon, intro in plain:
        d = _worn(G_BRACELET, bid, name, intro, icon, '手镯', lvl, price, 1)
        _range(d, 'FangYu', *df)
        if dm:
            _range(d, 'MoYu', *dm)
        if acc:
            d['ZhunQue'] = acc
        out.append(_desc(d))
    bands = [
        (16021, 10, (0, 1), 800, ('皮护腕', '灵纹手镯', '道纹手镯'), ('手镯3', '手镯2', '手镯1')),
        (16061, 22, (1, 2), 4500, ('猛士护腕', '魔力手镯', '道力手镯'), ('手镯5', '手镯4', '手镯3')),
        (16091, 30, (1, 3), 10000, ('狂风护腕', '法灵手镯', '玄灵手镯'), ('手镯5', '手镯4', '手镯3')),
        (16121, 37, (2, 4), 19000, ('龙爪护腕', '星魂手镯', '天道手镯'), ('手镯6', '手镯6', '手镯6')),
    ]
    intros = {'战士': '战士的护腕，挥刀更有力。', '法师': '刻着法纹的手镯，法力更顺。', '道士': '刻着道纹的手镯，道力更足。'}
    for first, lvl, rng, price, names, icons in bands:
        for k, cls in enumerate(('战士', '法师', '道士')):
            d = _worn(G_BRACELET, first + 10 * k, names[k], intros[cls], icons[k], '手镯', lvl, price, 1, cls)
            _range(d, _CLASS_STAT[cls], *rng)
            if lvl >= 22:
                _range(d, 'FangYu', 0, lvl // 15)
                _range(d, 'MoYu', 0, lvl // 15)
            out.append(_desc(d))
    return out


def rings():
    out = []
    plain = [
        (17001, '铜戒指', 3, 'GongJi', (0, 1), 200, '戒指1', '铜戒指，戴着出拳更有劲。'),
        (17041, '珍珠戒指', 14, None, None, 1800, '戒指5', '镶着珍珠的戒指，能挡住一点伤害。'),
        (17051, '黑铁戒指', 18, 'GongJi', (1, 2), 3200, '戒指3', '黑铁打的戒指，沉甸甸的。'),
    ]
    for bid, name, lvl, stat, rng, price, icon, intro in plain:
        d = _worn(G_RING, bid, name, intro, icon, '戒指', lvl, price, 1)
        if stat:
            _range(d, stat, *rng)
        else:
            _range(d, 'FangYu', 0, 1)
            _range(d, 'MoYu', 0, 1)
        out.append(_desc(d))
    bands = [
        (17011, 9, (0, 2), 900, ('力量戒指', '魔力戒指', '道力戒指'), ('戒指2', '戒指4', '戒指6')),
        (17061, 24, (1, 3), 5500, ('狂暴戒指', '法力戒指', '灵力戒指'), ('戒指2', '戒指4', '戒指6')),
        (17091, 31, (2, 5), 12000, ('降龙戒指', '紫碧戒指', '泰山戒指'), ('戒指7', '戒指5', '戒指8')),
        (17121, 38, (3, 6), 22000, ('屠龙戒指', '幻星戒指', '天师戒指'), ('戒指7', '戒指8', '戒指7')),
    ]
    intros = {'战士': '战士的戒指，拳脚刀剑更重。', '法师': '法师的戒指，法术更强。', '道士': '道士的戒指，符咒更灵。'}
    for first, lvl, rng, price, names, icons in bands:
        for k, cls in enumerate(('战士', '法师', '道士')):
            d = _worn(G_RING, first + 10 * k, names[k], intros[cls], icons[k], '戒指', lvl, price, 1, cls)
            _range(d, _CLASS_STAT[cls], *rng)
            out.append(_desc(d))
    return out


def belts_and_shoes():
    out = []
    belts = [
        (18001, '布腰带', 5, (0, 1), None, 20, 1, 0, 1, 300, '腰带1', '束紧了腰，能多背些东西。'),
        (18011, '皮腰带', 14, (0, 2), None, 40, 2, 0, 2, 1500, '腰带2', '牛皮腰带，挂得下更多行囊。'),
        (18021, '铁扣腰带', 24, (1, 2), (0, 1), 60, 3, 0, 2, 5000, '腰带3', '铁扣结实，负重穿戴都轻松不少。'),
        (18031, '龙筋腰带', 34, (1, 3), (1, 2), 80, 5, 2, 3, 14000, '腰带4', '龙筋编成，力气也跟着大了。'),
    ]
    for bid, name, lvl, df, dm, carry, wear, wrist, weight, price, icon, intro in belts:
        d = _worn(G_BELT, bid, name, intro, icon, '腰带', lvl, price, weight)
        _range(d, 'FangYu', *df)
        if dm:
            _range(d, 'MoYu', *dm)
        d['FuZhongZengJia'] = carry
        d['ChuanDaiZengJia'] = wear
        if wrist:
            d['WanLiZengJia'] = wrist
        out.append(_desc(d))
    shoes = [
        (18251, '草鞋', 3, (0, 1), None, 1, 1, 150, '靴子1', '草编的鞋，走山路也不硌脚。'),
        (18261, '皮靴', 10, (0, 1), None, 1, 1, 700, '靴子2', '软皮靴，跑得更快。'),
        (18271, '布履', 16, (1, 1), (0, 1), 2, 1, 2000, '靴子3', '千层底的布鞋，轻快无声。'),
        (18281, '铁靴', 22, (1, 2), None, 2, 3, 4500, '靴子4', '包着铁皮的靴子，踢人很疼。'),
        (18291, '钢靴', 30, (1, 3), (1, 1), 3, 3, 10000, '靴子5', '精钢靴子，踩得住也跑得动。'),
        (18301, '踏云靴', 37, (2, 3), (1, 2), 4, 2, 19000, '靴子6', '穿上仿佛踏在云上。'),
    ]
    for bid, name, lvl, df, dm, agi, weight, price, icon, intro in shoes:
        d = _worn(G_BELT, bid, name, intro, icon, '鞋子', lvl, price, weight)
        _range(d, 'FangYu', *df)
        if dm:
            _range(d, 'MoYu', *dm)
        d['MinJie'] = agi
        out.append(_desc(d))
    return out


def medals():
    table = [
        (19001, '铜勋章', 10, 10, 10, None, 1500, '勋章1', '银杏村长发给勇士的铜勋章。'),
        (19011, '银勋章', 18, 20, 20, (0, 1), 3500, '勋章2', '比奇城卫兵队长发的银勋章。'),
        (19021, '金勋章', 26, 40, 30, (0, 1), 8000, '勋章3', '金光闪闪，立过大功的人才有。'),
        (19031, '英雄勋章', 34, 60, 50, (1, 2), 16000, '勋章4', '只授予除掉大害的英雄。'),
        (19041, '护国勋章', 40, 90, 80, (1, 3), 26000, '勋章5', '比奇省的最高荣誉。'),
    ]
    out = []
    for bid, name, lvl, hp, mp, guard, price, icon, intro in table:
        d = _worn(G_MEDAL, bid, name, intro, icon, '勋章', lvl, price, 1, HP=hp, MP=mp)
        if guard:
            _range(d, 'FangYu', *guard)
            _range(d, 'MoYu', *guard)
        out.append(_desc(d))
    return out


def specials():
    # The six special rings go into the accessory box only by dragging them onto their cell.
    tail = '拖到饰品盒里对应的格子上才能戴上。'
    table = [
        (8001, '麻痹戒指', '麻痹', 20, 30000, '麻痹戒指', '击中敌人时有机会让它动弹不得。', {}),
        (8002, '隐身戒指', '隐身', 15, 12000, '隐身戒指', '戴上后身形若隐若现。', {'MinJie': 2}),
        (8003, '复活戒指', '复活', 25, 25000, '复活戒指', '传说能在危难时护住一口气。', {'HP': 30}),
        (8004, '传送戒指', '传送', 20, 20000, '传送戒指', '戒面上的符文会轻轻发热。', {'MinJie': 1}),
        (8005, '神力戒指', '神力', 22, 22000, '神力戒指', '戴上后力大无穷。', {'ZuiXiaoGongJi': 0, 'ZuiDaGongJi': 2}),
        (8006, '技巧戒指', '技巧', 18, 15000, '技巧戒指', '让手上的功夫更精准。', {'ZhunQue': 2}),
    ]
    out = []
    for bid, name, kind, lvl, price, icon, intro, stats in table:
        out.append(_worn(G_SPECIAL, bid, name, intro + tail, icon, kind, lvl, price, 1, func='特戒', **stats))
    return out


def treasures():
    # Boss treasures: always drop with rolled bonuses.
    return [
        _worn(G_TREASURE, 9001, '银杏英雄勋章', '击败强敌的证明，每一枚都独一无二。', '勋章5', '勋章', 30, 30000, 1,
              HP=50, MP=50),
        _worn(G_TREASURE, 9002, '镇魂项链', '古墓深处的镇魂之物，阴邪不敢近身。', '项链8', '项链', 25, 24000, 1,
              ZuiXiaoMoYu=1, ZuiDaMoYu=3),
        _worn(G_TREASURE, 9003, '尸王骨戒', '尸王指骨磨成的戒指，只能拖到戒指格子上戴。', '戒指3', '戒指', 35,
              36000, 1, func='特戒', ZuiXiaoGongJi=1, ZuiDaGongJi=2, ZuiXiaoMoFa=1, ZuiDaMoFa=2,
              ZuiXiaoDaoLi=1, ZuiDaDaoLi=2),
    ]


def looks():
    # Picture holders for the battle figure: bare hands and the two bodies without clothes.
    out = []
    d = _item(G_LOOK, -89, '空手', '没有拿武器时的样子。', '刀1', LeiXing='武器', GongNeng='装备', DieJia=1,
              ZhongLiang=0)
    d.update(look('武器', '空手'))
    d['ZhanShi'] = None
    out.append(d)
    for bid, sex in ((-88, '男'), (-78, '女')):
        d = _item(G_LOOK, bid, f'{sex}素身', '没有穿衣服时的样子。', f'{sex}衣1', LeiXing='衣服', GongNeng='装备',
                  XingBie=sex, DieJia=1, ZhongLiang=0)
        d.update(look('身体', sex))
        out.append(d)
    return out


def items():
    return (potions() + scrolls() + books() + weapons() + clothes() + heads() + necklaces() + bracelets()
            + rings() + belts_and_shoes() + medals() + specials() + treasures() + looks())
