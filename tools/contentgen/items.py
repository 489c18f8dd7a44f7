"""The item catalogue: avatar parts, value items, materials, cards, mercenary items, currencies, start points and
building skins, with the identifier rules the other tables use to name them."""

from common import ATTRIBUTES, BODY_TYPES, POSITION_LETTER, cn

# Avatar parts: item 10000 + body × 1000 + kind × 100 + n for n 1..PARTS_PER_KIND.
PARTS_PER_KIND = 8
PART_KINDS = {
    0: ("Body", "身形"), 1: ("Hair", "髮型"), 2: ("Wristband", "護腕"), 3: ("Jersey", "球衣"),
    4: ("Shorts", "球褲"), 5: ("Shoes", "球鞋"), 6: ("Headband", "頭帶"), 7: ("Back piece", "背飾"),
}
PART_STYLES = [
    ("Street", "街頭"), ("Classic", "經典"), ("Campus", "校園"), ("Pro", "職業"),
    ("Night", "夜光"), ("Retro", "復古"), ("Champion", "冠軍"), ("Legend", "傳奇"),
]

# Value items: item 20000 + kind × 100 + level, five levels per slot kind 11..18.
VALUE_ITEM_LEVELS = 5
VALUE_ITEM_KINDS = {
    11: ("Headband", "頭帶", 3), 12: ("Wrist guard", "護腕", 12), 13: ("Necklace", "項鍊", 2),
    14: ("Elbow pad", "護肘", 5), 15: ("Knee pad", "護膝", 7), 16: ("Ankle brace", "護踝", 3),
    17: ("Jersey badge", "球衣徽章", 1), 18: ("Ring", "戒指", 6),
}

# Inlay materials: item 30000 + n.
MATERIALS = [
    (30001, "Grip tape", "防滑膠帶", 1), (30002, "Arc chalk", "弧線粉筆", 2), (30003, "Spring insole", "彈簧鞋墊", 6),
    (30004, "Iron plate", "鐵片", 5), (30005, "Glass shard", "籃板碎片", 7), (30006, "Net thread", "籃網線", 8),
    (30007, "Defence drill", "防守教材", 9), (30008, "Quick gloves", "快手手套", 10),
]
EVOLUTION_MATERIALS = [30005, 30006, 30007, 30008]

# Skill-card items: 200000 + skill id (level 1) and 300000 + skill id (level 3).
CARD_ITEM_BASE = 200000
CARD_ITEM_GOLD = 300000

# Mercenary cards 80000 + first level id, fragments 81000 + first level id (the id modulo 1000 is the mercenary).
MERCENARY_CARD_BASE = 80000
MERCENARY_FRAGMENT_BASE = 81000

# Currencies: the rows that stand for each currency and packs of it.
MONEY, DIAMOND, EXP, PVP_COIN, SOCIAL_COIN = 93110, 93201, 93301, 93901, 94001
CURRENCIES = [
    # (first id, kind, name en, name tw, values)
    (93110, 31, "{0} Coins", "{0}金幣", [1, 100, 500, 1000, 2000, 5000, 10000, 20000, 55000]),
    (93201, 32, "{0} Diamonds", "{0}鑽石", [1, 10, 20, 50, 100, 300]),
    (93301, 33, "{0} Experience", "{0}經驗", [1, 50, 100, 300, 500]),
    (93901, 39, "{0} League coins", "{0}聯盟幣", [1, 10, 50, 100, 300]),
    (94001, 40, "{0} Social coins", "{0}社群幣", [1, 5, 20, 50, 100]),
]
# The picture of each currency's rows: the client draws "Item_" and this name as the currency's own icon.
CURRENCY_ICONS = {31: "Coin", 32: "Gem", 33: "EXP", 39: "TokenPvp", 40: "TokenSocial"}
MONEY_PACKS = {value: 93110 + i for i, value in enumerate(CURRENCIES[0][4])}
DIAMOND_PACKS = {value: 93201 + i for i, value in enumerate(CURRENCIES[1][4])}
EXP_PACKS = {value: 93301 + i for i, value in enumerate(CURRENCIES[2][4])}
PVP_PACKS = {value: 93901 + i for i, value in enumerate(CURRENCIES[3][4])}
SOCIAL_PACKS = {value: 94001 + i for i, value in enumerate(CURRENCIES[4][4])}

# Start-point items (kind 45).
# Item-source codes of the three shops (general, league, social) and of the lottery boxes.
LOTTERY_SOURCE = 1
GENERAL_SHOP = 10
BODY_KIND = 0
# The general shop sells these part styles (a plain one and the first suit's pieces, bodies aside) and the one-star
# cards up to this quality, so goods can be tried on and card rows bought.
GENERAL_SHOP_PART_STYLES = (4, 7)
GENERAL_SHOP_CARD_QUALITY = 3
START_POINTS = [(95001, 1), (95002, 5), (95003, 10)]

# Building skins: 96000 + building × 10 + model, kinds 51..59 for buildings 0..8.
BUILDINGS = [
    ("Basket", "籃框"), ("Billboard", "廣告牌"), ("Store", "商店"), ("Gym", "訓練館"), ("Gate", "大門"),
    ("Logo", "隊徽"), ("Stands", "觀眾席"), ("Calendar", "月曆"), ("Mailbox", "信箱"),
]
SKIN_MODELS = 3
# Skin models are numbered from 101; the collector's skins (building 1) gather one coin every COLLECTOR_SPEED
# seconds (bonus 60) up to COLLECTOR_CAP coins (bonus 61).
SKIN_MODEL_BASE = 100
COLLECTOR = 1
COLLECTOR_SPEED = {1: 60, 2: 40, 3: 30}
COLLECTOR_CAP = {1: 600, 2: 1200, 3: 2400}


def part_id(body, kind, n):
    return 10000 + body * 1000 + kind * 100 + n


def part_avatar(body, n):
    """The avatar part identifier (model × 1000 + texture) of style n of a body type."""
    model = (n - 1) // 2 + 1
    texture = (n - 1) % 2 + 1 + 2 * body
    return model * 1000 + texture


def part_quality(n):
    return {1: 1, 2: 1, 3: 2, 4: 2, 5: 3, 6: 3, 7: 4, 8: 5}[n]


def value_item_id(kind, lv):
    return 20000 + kind * 100 + lv


def mercenary_card(base_id):
    return MERCENARY_CARD_BASE + base_id


def mercenary_fragment(base_id):
    return MERCENARY_FRAGMENT_BASE + base_id


def skin_id(building, model):
    return 96000 + building * 10 + model


def row(item_id, kind, en, tw, explain_en, explain_tw, **fields):
    data = {
        "ID": item_id, "Index": 0, "Kind": kind, "LV": 0, "Atlas": 1, "Value": 0, "Position": 3, "Avatar": 0,
        "MaxStack": 999, "UseTime": 0, "Potential": 0, "SuitCard": 0, "SuitItem": 0,
        "AttrKind1": 0, "AttrValue1": 0, "AttrKind2": 0, "AttrValue2": 0, "AttrKind3": 0, "AttrValue3": 0,
        "Material1": 0, "MaterialNum1": 0, "Material2": 0, "MaterialNum2": 0, "Material3": 0, "MaterialNum3": 0,
        "Material4": 0, "MaterialNum4": 0, "UpgradeItem": 0, "UpgradeMoney": 0, "UpgradeLv": 0,
        "StageSource": [], "UISource": [], "Flag": 0, "Buy": 0, "Sell": 0, "Quality": 1, "Icon": str(item_id),
        "NameTW": tw, "NameCN": cn(tw), "NameEN": en, "NameJP": en,
        "ExplainTW": explain_tw, "ExplainCN": cn(explain_tw), "ExplainEN": explain_en, "ExplainJP": explain_en,
    }
    data.update(fields)
    return data


# The item icon family draws a shape by the icon number modulo 8 and a hue by the number (its golden-ratio turn):
# each part kind keeps one shape (a jersey for jerseys, a shoe for shoes ...) and each body and style its own hue.
# Styles stand PART_ICON_STRIDE numbers apart, whose turn (0.55) spreads the eight styles of a list round the
# colour wheel; a stride of 8 would turn only 0.056 and give a list eight look-alike icons.
PART_ICON_SHAPES = {0: 6, 1: 3, 2: 0, 3: 2, 4: 4, 5: 1, 6: 7, 7: 5}
PART_ICON_STRIDE = 64


def part_icon(body, kind, n):
    return PART_ICON_STRIDE * (body * PARTS_PER_KIND + n) + PART_ICON_SHAPES[kind]


def part_sources(kind, n):
    sources = [LOTTERY_SOURCE] if n > 2 else []
    return sources + ([GENERAL_SHOP] if kind != BODY_KIND and n in GENERAL_SHOP_PART_STYLES else [])


def card_sources(lv, quality):
    return [LOTTERY_SOURCE] + ([GENERAL_SHOP] if lv == 1 and quality <= GENERAL_SHOP_CARD_QUALITY else [])


def avatar_parts(suit_of_part):
    rows = []
    for body in BODY_TYPES:
        letter = POSITION_LETTER[body]
        for kind, (part_en, part_tw) in PART_KINDS.items():
            for n in range(1, PARTS_PER_KIND + 1):
                style_en, style_tw = PART_STYLES[n - 1]
                quality = part_quality(n)
                item_id = part_id(body, kind, n)
                rows.append(row(
                    item_id, kind, f"{style_en} {part_en.lower()} ({letter})", f"{style_tw}{part_tw}({letter})",
                    f"A {style_en.lower()} {part_en.lower()} for the {letter} position.",
                    f"{letter}位置專用的{style_tw}{part_tw}。",
                    Position=body, Avatar=part_avatar(body, n), MaxStack=1, Quality=quality,
                    Potential=quality - 2 if quality >= 3 else 0, SuitItem=suit_of_part.get(item_id, 0),
                    Buy=0 if n == 1 else 20 * quality * quality, Sell=10 * quality, UISource=part_sources(kind, n),
                    Icon=str(part_icon(body, kind, n))))
    return rows


def value_items():
    rows = []
    for kind, (en, tw, attr) in VALUE_ITEM_KINDS.items():
        for lv in range(1, VALUE_ITEM_LEVELS + 1):
            material = MATERIALS[(kind + lv) % len(MATERIALS)][0]
            last = lv == VALUE_ITEM_LEVELS
            rows.append(row(
                value_item_id(kind, lv), kind, f"{en} Lv.{lv}", f"{tw} Lv.{lv}",
                f"Equipment that raises {ATTRIBUTES[attr][0].lower()}.", f"提升{ATTRIBUTES[attr][1]}的裝備。",
                LV=lv, MaxStack=1, Quality=min(lv, 5), AttrKind1=attr, AttrValue1=2 * lv,
                AttrKind2=4 if lv >= 3 else 0, AttrValue2=lv if lv >= 3 else 0,
                Material1=material, MaterialNum1=lv, Material2=MATERIALS[0][0] if lv >= 2 else 0,
                MaterialNum2=1 if lv >= 2 else 0,
                UpgradeItem=0 if last else value_item_id(kind, lv + 1), UpgradeMoney=0 if last else 500 * lv,
                UpgradeLv=0 if last else 5 * lv, Sell=100 * lv, UISource=[GENERAL_SHOP]))
    return rows


def materials():
    return [row(item_id, 19, en, tw, f"An inlay that adds {ATTRIBUTES[attr][0].lower()}.",
                f"鑲嵌後增加{ATTRIBUTES[attr][1]}。", AttrKind1=attr, AttrValue1=1, Quality=2, Sell=20,
                UISource=[GENERAL_SHOP, GENERAL_SHOP + 2])
            for item_id, en, tw, attr in MATERIALS]


def skill_card_items(skills):
    rows = []
    for skill in skills:
        if skill["Kind"] == 1:
            continue
        for base, lv in ((CARD_ITEM_BASE, 1), (CARD_ITEM_GOLD, 3)):
            rows.append(row(
                base + skill["ID"], 21, f"{skill['NameEN']} card" + (" ★3" if lv == 3 else ""),
                f"{skill['NameTW']}卡" + (" ★3" if lv == 3 else ""), skill["ExplainEN"], skill["ExplainTW"],
                LV=lv, Avatar=skill["ID"], Quality=skill["Quality"], Sell=50 * skill["Quality"] * lv,
                UISource=card_sources(lv, skill["Quality"])))
    for skill in skills:
        if skill["Kind"] == 1:
            rows.append(row(CARD_ITEM_BASE + skill["ID"], 21, skill["NameEN"], skill["NameTW"], skill["ExplainEN"],
                            skill["ExplainTW"], LV=1, Avatar=skill["ID"], Quality=skill["Quality"], Sell=30))
    return rows


def mercenary_items(series):
    rows = []
    for first in series:
        quality = first["Quality"]
        # A contract and its fragments show the mercenary's own portrait (its head number), as every other screen does.
        face = str(first["HeadTextureNo"])
        rows.append(row(mercenary_card(first["ID"]), 25, f"{first['NameEN']} contract", f"{first['NameTW']}合約",
                        f"Hire {first['NameEN']} at once. Needs {{1}} fragments.", f"立即僱用{first['NameTW']}，需要{{1}}個碎片。",
                        Avatar=first["ID"], Quality=quality, MaxStack=1, Icon=face))
        rows.append(row(mercenary_fragment(first["ID"]), 26, f"{first['NameEN']} fragment", f"{first['NameTW']}碎片",
                        f"Collect {{1}} to hire {first['NameEN']}.", f"收集{{1}}個即可僱用{first['NameTW']}。",
                        Avatar=first["ID"], Quality=quality, UISource=[11, 19], Icon=face))
    return rows


def currencies():
    rows = []
    for first, kind, en, tw, values in CURRENCIES:
        for i, value in enumerate(values):
            rows.append(row(first + i, kind, en, tw, "Adds {0} to the club.", "為球隊增加{0}。",
                            Value=value, Quality=min(1 + i, 5), MaxStack=99999, Icon=CURRENCY_ICONS[kind]))
    return rows


def start_points():
    return [row(item_id, 45, f"Start points ×{value}", f"開局點數×{value}",
                f"Gives {value} start points for a match.", f"比賽開局時獲得{value}點。", Value=value, Quality=3)
            for item_id, value in START_POINTS]


def building_skins():
    rows = []
    for building, (en, tw) in enumerate(BUILDINGS):
        for model in range(1, SKIN_MODELS + 1):
            collect = {}
            if building == COLLECTOR:
                collect = dict(AttrKind1=60, AttrValue1=COLLECTOR_SPEED[model], AttrKind2=61, AttrValue2=COLLECTOR_CAP[model])
            rows.append(row(skin_id(building, model), 51 + building, f"{en} skin {model}", f"{tw}造型{model}",
                            f"A new look for the club's {en.lower()}.", f"為球會的{tw}換上新造型。",
                            LV=(model - 1) * 10, Avatar=SKIN_MODEL_BASE + model, Buy=0 if model == 1 else 100 * model,
                            Quality=model + 1, MaxStack=1, **collect))
    return rows


def build(skills, mercenary_series, suit_of_part):
    rows = (avatar_parts(suit_of_part) + value_items() + materials() + skill_card_items(skills)
            + mercenary_items(mercenary_series) + currencies() + start_points() + building_skins())
    for index, item in enumerate(rows):
        item["Index"] = index
    return rows
