"""Character figures, their layers and the portraits.

Every figure picture is 256 x 384, faces right and stands with its lower
foot on y = 372 (see README.md for the layering and the anchor).
"""
from figure_pose import Pose, W, H, GROUND
from figure_parts import dressed, head_group
from figure_hair import HAIR
from figure_weapons import WEAPONS
from svgkit import svg_doc, rad_grad, lighter, darker

FRAMES = [('站立', None)] + [(f'走{i}', i) for i in range(6)]

LINEN = '#e4d8be'

OUTFITS = {
    '无': (
        dict(top=LINEN, hem=0.14, pants='#d6c9ac', boots='#7a5636', boot_top=0.8),
        dict(top=LINEN, hem=0.14, skirt=('#d6c9ac', 0.5, 6), boots='#7a5636', boot_top=0.8),
    ),
    '布衣': (
        dict(top='#b89468', sleeve='short', hem=0.3, belt='#5a3a22', pants='#6a5a48',
             boots='#5a3a24', trim='#8a6a44'),
        dict(top='#c8a070', sleeve='short', hem=0.12, skirt=('#7a5c40', 0.56, 8, '#c8a070'),
             belt='#5a3a22', boots='#5a3a24', trim='#e8d8b0'),
    ),
    '轻甲': (
        dict(top='#8a5a34', sleeve='short', hem=0.3, plate='#9c6c40', pauldron='#7a4a2a',
             belt='#3a2414', bracer='#6a4426', pants='#4a3a30', boots='#4a2e1c', boot_top=0.3),
        dict(top='#8a5a34', sleeve='short', hem=0.12, plate='#9c6c40', pauldron='#7a4a2a',
             skirt=('#6a4426', 0.46, 6, '#c8a060'), belt='#3a2414', bracer='#6a4426',
             boots='#4a2e1c', boot_top=0.3),
    ),
    '重甲': (
        dict(top='#5a5a66', sleeve='long', sleeve_colour='#6a6a78', hem=0.26, plate='#b8bcc6',
             pauldron='#c4c8d2', faulds='#a8acb6', belt='#6a4a2a', buckle='#e0c060',
             bracer='#a8acb6', greave='#b0b4be', pants='#4a4a56', boots='#5a5a66',
             boot_top=0.4, trim='#c8a050'),
        dict(top='#5a5a66', sleeve='long', sleeve_colour='#6a6a78', hem=0.12, plate='#b8bcc6',
             pauldron='#c4c8d2', faulds='#a8acb6', skirt=('#8a2a2a', 0.52, 10, '#c8a050'),
             belt='#6a4a2a', buckle='#e0c060', bracer='#a8acb6', greave='#b0b4be',
             boots='#5a5a66', boot_top=0.4, trim='#c8a050'),
    ),
    '法袍': (
        dict(top='#2c4c8c', sleeve='wide', hem=0.93, flare=14, trim='#d8b050', front_trim=True,
             sash='#c8a040', boots='#3a2a40'),
        dict(top='#5a3a8a', sleeve='wide', hem=0.96, flare=22, trim='#e0c060', front_trim=True,
             sash='#d8b050', boots='#3a2a40'),
    ),
    '道袍': (
        dict(top='#d8d4c4', sleeve='wide', hem=0.86, flare=10, trim='#2a2a2a', front_trim=True,
             sash='#3a5a4a', boots='#2a2a2a', emblem='#2a2a2a'),
        dict(top='#c8dccc', sleeve='wide', hem=0.9, flare=16, trim='#2a4a3a', front_trim=True,
             sash='#7a3a4a', boots='#2a2a2a', emblem='#2a4a3a'),
    ),
    '金甲': (
        dict(top='#7a2020', sleeve='long', sleeve_colour='#8a2a24', hem=0.3, plate='#e0b84a',
             pauldron='#e8c060', faulds='#d0a840', greave='#d8b048', bracer='#d8b048',
             belt='#5a1a14', buckle='#f0e0a0', pants='#4a1a18', boots='#5a3a18', boot_top=0.4,
             trim='#f0d890', emblem='#c03030'),
        dict(top='#7a2020', sleeve='long', sleeve_colour='#8a2a24', hem=0.12, plate='#e0b84a',
             pauldron='#e8c060', faulds='#d0a840', skirt=('#8a2424', 0.56, 12, '#e0b84a'),
             greave='#d8b048', bracer='#d8b048', belt='#5a1a14', buckle='#f0e0a0',
             boots='#5a3a18', boot_top=0.4, trim='#f0d890', emblem='#c03030'),
    ),
}

CLASSES = {'战士': ('重甲', '铁剑'), '法师': ('法袍', '法杖'), '道士': ('道袍', '羽扇')}
GENDERS = ('男', '女')


def _shadow():
    return (f'<ellipse cx="{W / 2 + 4}" cy="{GROUND - 2}" rx="58" ry="9" fill="#000" opacity="0.28"/>'
            f'<ellipse cx="{W / 2 + 4}" cy="{GROUND - 2}" rx="36" ry="6" fill="#000" opacity="0.2"/>')


SHIFT = -10   # the whole figure sits a little left so the weapon fits


def frame_doc(content):
    return svg_doc(W, H, f'<g transform="translate({SHIFT},0)">{content}</g>')


def hair(P, cls, gender):
    return head_group(P, HAIR[(cls, gender)](P))


def body_layer(P, outfit):
    o = OUTFITS[outfit][1 if P.female else 0]
    return _shadow() + dressed(P, o)


def add_all(batch):
    for gender in GENDERS:
        female = gender == '女'
        for key, frame in FRAMES:
            P = Pose(female, frame)
            batch.add(f'外观/身体/{gender}/{key}', W, H, frame_doc(body_layer(P, '无')))
            for outfit in OUTFITS:
                if outfit == '无':
                    continue
                batch.add(f'外观/衣服/{outfit}{gender}/{key}', W, H,
                          frame_doc(body_layer(P, outfit)))
            for cls in CLASSES:
                batch.add(f'外观/头发/{cls}{gender}/{key}', W, H,
                          frame_doc(hair(P, cls, gender)))
    for key, frame in FRAMES:
        P = Pose(False, frame)
        for name, draw in WEAPONS.items():
            batch.add(f'外观/武器/{name}/{key}', W, H, frame_doc(draw(P)))
        batch.add(f'外观/武器/空手/{key}', W, H, svg_doc(W, H, ''))
    for cls, (outfit, weapon) in CLASSES.items():
        for gender in GENDERS:
            for key, frame in FRAMES:
                P = Pose(gender == '女', frame)
                art = (body_layer(P, outfit) + hair(P, cls, gender) + WEAPONS[weapon](P))
                batch.add(f'人物/{cls}{gender}/{key}', W, H, frame_doc(art))
            batch.add(f'头像/{cls}{gender}', 256, 256, portrait(cls, gender))


PORTRAIT_BG = {'战士': '#8a3a2a', '法师': '#2a4a8a', '道士': '#2a6a52'}


def portrait(cls, gender):
    outfit, _ = CLASSES[cls]
    P = Pose(gender == '女')
    art = body_layer(P, outfit) + hair(P, cls, gender)
    hx, hy = P.head
    k = 1.85
    t = f'translate(124,{112:.1f}) scale({k}) translate({-hx - 4:.1f},{-hy:.1f})'
    bg = PORTRAIT_BG[cls]
    defs = (rad_grad('pbg', [(0, lighter(bg, 0.35)), (0.7, bg), (1, darker(bg, 0.45))],
                     cx=0.5, cy=0.4, r=0.6) +
            '<clipPath id="pc"><circle cx="128" cy="128" r="116"/></clipPath>')
    content = (f'<circle cx="128" cy="128" r="122" fill="#2a2118"/>'
               f'<g clip-path="url(#pc)"><rect width="256" height="256" fill="url(#pbg)"/>'
               f'<g transform="{t}">{art}</g></g>'
               f'<circle cx="128" cy="128" r="118" fill="none" stroke="#8a6a3a" stroke-width="8"/>'
               f'<circle cx="128" cy="128" r="113" fill="none" stroke="#e8c66a" stroke-width="1.5" opacity="0.6"/>'
               f'<circle cx="128" cy="128" r="123" fill="none" stroke="#3a2d1f" stroke-width="3"/>')
    return svg_doc(256, 256, content, defs)
