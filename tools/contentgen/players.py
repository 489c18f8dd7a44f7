"""Player definitions (roles, fallbacks, mercenaries, opponents), their groups, base rates by AI level, role
creation and potential costs."""

from common import BODY_TYPES, POSITION_LETTER, cn
from items import mercenary_fragment, part_avatar, part_id
from skills import active_id, passive_id

ROLE_IDS = (1, 2, 3)
FALLBACK_IDS = (31, 32, 33)
MERCENARY_LEVELS = 5
MERCENARY_BASES = [50, 60, 70] + [80 + 10 * i for i in range(17)]
AI_LEVELS = 20
AI_SKILL_LEVELS = 10
# The first chapter's ordinary opponents: weaker than the starting roles, at the lowest AI level.
FIRST_OPPONENT_FIGURE = 12
FIRST_OPPONENT_AI = 0

ATTRIBUTE_FIELDS = ["Point2", "Point3", "Steal", "Speed", "Dunk", "Strength", "Rebound", "Block", "Stamina",
                    "Dribble", "Defence", "Pass"]
# Strength of each attribute by body type (centre, forward, guard), as a share of the player's level figure.
BODY_PROFILE = {
    0: [0.8, 0.4, 0.5, 0.6, 1.0, 1.0, 1.0, 1.0, 0.9, 0.4, 0.9, 0.5],
    1: [0.9, 0.7, 0.7, 0.8, 0.8, 0.8, 0.7, 0.6, 0.9, 0.7, 0.7, 0.7],
    2: [0.8, 1.0, 0.9, 1.0, 0.5, 0.5, 0.5, 0.4, 0.8, 1.0, 0.6, 1.0],
}

FIRST_NAMES = [("Marcus", "馬可"), ("Dion", "迪昂"), ("Tariq", "塔里克"), ("Leon", "里昂"), ("Kenji", "健二"),
               ("Andre", "安德烈"), ("Victor", "維克多"), ("Jalen", "杰倫"), ("Omar", "奧馬"), ("Rico", "里柯"),
               ("Felix", "菲利克斯"), ("Hugo", "雨果"), ("Malik", "馬利克"), ("Niko", "尼可"), ("Quinn", "奎恩"),
               ("Soren", "索倫"), ("Theo", "希奧"), ("Wes", "韋斯"), ("Yuri", "尤里"), ("Zane", "贊恩"),
               ("Bruno", "布魯諾"), ("Caleb", "凱勒"), ("Elias", "伊萊"), ("Ivan", "伊凡")]
NICKNAMES = [("the Wall", "人牆"), ("Flash", "閃電"), ("Ice", "冰人"), ("Tank", "坦克"), ("Hawk", "老鷹"),
             ("Viper", "毒蛇"), ("Rocket", "火箭"), ("Magic", "魔術"), ("Storm", "風暴"), ("Ghost", "幽靈"),
             ("Bear", "巨熊"), ("Sparrow", "麻雀")]

GROUPS = [
    (1, 2, "Harbour Five", "港口五虎", 3), (2, 3, "Night Shift", "夜班軍團", 1), (3, 3, "Iron Paint", "鐵血禁區", 7),
    (4, 4, "Sky Crew", "天空部隊", 6), (5, 5, "Old Legends", "老派傳奇", 2),
]


def _attributes(body, figure):
    return {field: round(figure * share, 1) for field, share in zip(ATTRIBUTE_FIELDS, BODY_PROFILE[body])}


def _skills(slots):
    data = {}
    for n in range(1, 7):
        skill, lv = slots[n - 1] if n <= len(slots) else (0, 0)
        data[f"Skill{n}"] = skill
        data[f"SkillLV{n}"] = lv
    return data


def _passive_for(body, n):
    kinds = {0: [140, 160, 170, 60], 1: [50, 20, 150, 110], 2: [30, 120, 150, 110]}[body]
    return passive_id(kinds[n % len(kinds)], 1 + n % 2)


def _active_for(body, n):
    kinds = {0: [60, 160, 140, 170], 1: [70, 150, 40, 180], 2: [40, 150, 210, 200]}[body]
    return active_id(kinds[n % len(kinds)], n % 2)


def _look(body, style, optional):
    """Part identifiers of a body type dressed in one style; optional parts (hand, head, back) only when asked."""
    avatar = part_avatar(body, style)
    return {
        "Body": part_avatar(body, 1), "Hair": avatar, "Cloth": avatar, "Pants": avatar, "Shoes": avatar,
        "MHandDress": avatar if optional else 0, "AHeadDress": avatar if optional else 0,
        "ZBackEquip": avatar if optional and style >= 7 else 0,
    }


def definition(player_id, lv, name_en, name_tw, body, figure, *, ai, ai_skill, head, style, optional, skills,
               explain=("", ""), group=0, group_kind=0, group_value=0.0, fragment=0, buy=0, upgrade=0, money=0):
    data = {
        "ID": player_id, "Lv": lv, "NameTW": name_tw, "NameCN": cn(name_tw), "NameEN": name_en,
        "ExplainTW": explain[1], "ExplainCN": cn(explain[1]), "ExplainEN": explain[0],
    }
    data.update(_attributes(body, figure))
    data.update({"Group": group, "GroupKind": group_kind, "GroupValue": group_value, "BodyType": body,
                 "HeadTextureNo": head, "AILevel": ai, "AISkillLv": ai_skill})
    data.update(_look(body, style, optional))
    data.update(_skills(skills))
    data.update({"BuyUpgradeItemID": fragment, "BuyItemNum": buy, "UpgradeItemNum": upgrade, "UpgradeMoney": money})
    return data


def roles():
    rows = []
    names = [("Rookie centre", "新秀中鋒"), ("Rookie forward", "新秀前鋒"), ("Rookie guard", "新秀後衛")]
    for player_id, body, (en, tw) in zip(ROLE_IDS, BODY_TYPES, names):
        rows.append(definition(player_id, 1, en, tw, body, 40, ai=1, ai_skill=1, head=1 + body, style=1,
                               optional=False, skills=[(_passive_for(body, 0), 1)],
                               explain=("Your own player, ready to grow.", "屬於你的球員，等待成長。")))
    fallback = [("Street centre", "街頭中鋒"), ("Street forward", "街頭前鋒"), ("Street guard", "街頭後衛")]
    for player_id, body, (en, tw) in zip(FALLBACK_IDS, BODY_TYPES, fallback):
        rows.append(definition(player_id, 1, en, tw, body, 38, ai=1, ai_skill=1, head=4 + body, style=2,
                               optional=False, skills=[(_passive_for(body, 1), 1)]))
    return rows


def mercenaries():
    rows = []
    for index, base in enumerate(MERCENARY_BASES):
        body = index % 3
        first_en, first_tw = FIRST_NAMES[index]
        nick_en, nick_tw = NICKNAMES[index % len(NICKNAMES)]
        group_id, _, _, _, group_kind = GROUPS[index % len(GROUPS)]
        quality = 2 + index % 4
        for level in range(1, MERCENARY_LEVELS + 1):
            last = level == MERCENARY_LEVELS
            rows.append(definition(
                base + level - 1, level, f"{first_en} \"{nick_en}\"", f"「{nick_tw}」{first_tw}", body,
                42 + 4 * quality + 6 * level, ai=min(AI_LEVELS - 1, 2 + quality + level), ai_skill=min(9, quality + level),
                head=1 + index % 10, style=min(8, 2 + quality + level // 2), optional=level >= 3,
                skills=[(_passive_for(body, index), min(level, 3)), (_active_for(body, index), max(1, level - 2))],
                explain=(f"A {POSITION_LETTER[body]} mercenary for hire.", f"可僱用的{POSITION_LETTER[body]}傭兵。"),
                group=group_id, group_kind=group_kind, group_value=float(quality),
                fragment=mercenary_fragment(base), buy=10 * quality, upgrade=0 if last else 10 * level + 5 * quality,
                money=0 if last else 2000 * level * quality))
    return rows


def opponent(player_id, index, figure, ai, skill_lv, boss=False):
    body = index % 3
    first_en, first_tw = FIRST_NAMES[(player_id * 7) % len(FIRST_NAMES)]
    nick_en, nick_tw = NICKNAMES[(player_id * 5) % len(NICKNAMES)]
    skills = [(_passive_for(body, player_id), skill_lv)]
    if boss or ai >= 6:
        skills.append((_active_for(body, player_id), skill_lv))
    return definition(player_id, max(1, figure // 10), f"{first_en} {nick_en}", f"{nick_tw}{first_tw}", body, figure,
                      ai=min(AI_LEVELS - 1, ai), ai_skill=min(9, skill_lv + 1), head=1 + player_id % 10,
                      style=min(8, 1 + figure // 15), optional=boss, skills=skills)


def campaign_opponents(chapter):
    """Six opponents per campaign chapter: three for the ordinary stages, three for the boss stage."""
    return [1000 + chapter * 10 + k for k in range(1, 7)]


def instance_opponents(chapter):
    return [1100 + chapter * 10 + k for k in range(1, 7)]


def league_opponents(level):
    return [1200 + level * 10 + k for k in range(1, 4)]


def king_opponents(throne):
    return [1300 + throne * 10 + k for k in range(1, 4)]


def opponents(main_chapters, instance_chapters, league_levels, thrones):
    rows = []
    for chapter in range(1, main_chapters + 1):
        for k, player_id in enumerate(campaign_opponents(chapter)):
            boss = k >= 3
            if chapter == 1 and not boss:
                # The first stages after the tutorials are a new team's first real matches: easy wins.
                rows.append(opponent(player_id, k, FIRST_OPPONENT_FIGURE, FIRST_OPPONENT_AI, 1))
                continue
            rows.append(opponent(player_id, k, 36 + 8 * chapter + (6 if boss else 0), chapter + (1 if boss else 0),
                                 min(5, 1 + chapter // 2), boss=boss))
    for chapter in range(1, instance_chapters + 1):
        for k, player_id in enumerate(instance_opponents(chapter)):
            rows.append(opponent(player_id, k, 60 + 8 * chapter + (6 if k >= 3 else 0), 4 + chapter,
                                 min(5, 2 + chapter), boss=k >= 3))
    for level in range(1, league_levels + 1):
        for k, player_id in enumerate(league_opponents(level)):
            rows.append(opponent(player_id, k, 44 + 6 * level, 2 + level, min(5, 1 + level // 2)))
    for throne in range(thrones):
        for k, player_id in enumerate(king_opponents(throne)):
            rows.append(opponent(player_id, k, 95 - 4 * throne + (4 if k == 0 else 0), 14 - throne, 5, boss=k == 0))
    return rows


def groups():
    rows = []
    for group_id, color, en, tw, _ in GROUPS:
        members = [base for index, base in enumerate(MERCENARY_BASES) if GROUPS[index % len(GROUPS)][0] == group_id]
        rows.append({"ID": group_id, "Color": color, "Players": members, "NameTW": tw, "NameCN": cn(tw), "NameEN": en})
    return rows


def base_attributes():
    """The AI levels' base rows. ShootingRate and ElbowingRate are only the AI's draw weights: a ball holder within
    range takes his shot about as often as he walks the tactic or passes, and elbows rarely, since an elbow lights
    the ball for every nearby defender's steal."""
    rows = []
    for level in range(AI_LEVELS):
        f = level / (AI_LEVELS - 1)
        rows.append({
            "PointRate2": round(45 + 15 * f, 2), "PointRate3": round(30 + 12 * f, 2), "StealRate": round(20 + 15 * f, 2),
            "DunkRate": round(60 + 20 * f, 2), "TipInRate": round(35 + 15 * f, 2), "AlleyOopRate": round(50 + 20 * f, 2),
            "StrengthRate": round(40 + 20 * f, 2), "BlockBePushRate": round(30 + 10 * f, 2),
            "BlockPushRate": round(30 + 10 * f, 2), "ElbowingRate": round(10 * f, 2),
            "ReboundRate": round(40 + 20 * f, 2), "BlockRate": round(20 + 15 * f, 2), "BlockShowRate": round(40 + 20 * f, 2),
            "FaketBlockRate": round(50 + 20 * f, 2), "PushingRate": round(30 + 15 * f, 2), "PassRate": round(80 + 15 * f, 2),
            "AlleyOopPassRate": round(50 + 25 * f, 2), "ShootingRate": round(150 + 10 * f, 2),
            "ReboundHeadDistance": round(0.6 + 0.4 * f, 2), "ReboundHandDistance": round(1.0 + 0.5 * f, 2),
            "BlockDistance": round(1.6 + 0.8 * f, 2), "DefDistance": round(2.0 + 1.0 * f, 2),
            "SpeedValue": round(4.5 + 1.5 * f, 2), "StaminaValue": round(80 + 40 * f, 2),
            "AutoFollowTime": round(3.0 - 2.0 * f, 2), "PushDistance": 1.5, "PushExtraAngle": 40.0,
            "StealDistance": 1.8, "StealExtraAngle": 45.0, "ElbowDistance": 1.4, "ElbowExtraAngle": 40.0,
            "APMax": 100 + 5 * (level // 4), "APBegin": 10 * (level // 5), "APGrowth": round(1.0 + 0.05 * level, 2),
            "AIFireSkillAttack": max(1, 6 - level // 4), "AIFireSkillDef": max(1, 7 - level // 4),
            "ResistDribble": round(10 + 20 * f, 2), "ResistPass": round(10 + 20 * f, 2),
            "ResistStrength": round(10 + 20 * f, 2), "ResistStamina": round(10 + 20 * f, 2),
            "ResistSpeed": round(10 + 20 * f, 2), "ResistDefence": round(10 + 20 * f, 2), "PunishTime": 4.0,
        })
    return rows


def ai_skill_levels():
    return [{"ID": level, "AttackBasketDistance": round(7.5 - 0.3 * level, 2)} for level in range(AI_SKILL_LEVELS)]


def create_role_items(suit_count=6):
    """Six ready-made suits of part items; each offers one style per position, and together they list the parts on offer."""
    rows = []
    for suit in range(1, suit_count + 1):
        data = {"SuitID": suit}
        for body in BODY_TYPES:
            letter = POSITION_LETTER[body]
            data[f"Body{letter}"] = part_id(body, 0, 1 + (suit - 1) % 2)
            for field, kind in (("Hair", 1), ("Cloth", 3), ("Pants", 4), ("Shoes", 5)):
                data[f"{field}{letter}"] = part_id(body, kind, 1 + (suit - 1 + len(field)) % 4)
        rows.append(data)
    return rows


def potential():
    costs = {0: [2, 3, 1, 1, 1, 2], 1: [1, 2, 1, 2, 2, 1], 2: [1, 1, 2, 3, 3, 1]}
    return [dict({"ID": body}, **dict(zip(["Point2", "Point3", "Dunk", "Rebound", "Block", "Steal"], costs[body])))
            for body in BODY_TYPES]


def build(main_chapters, instance_chapters, league_levels, thrones):
    return (roles() + mercenaries()
            + opponents(main_chapters, instance_chapters, league_levels, thrones))


def first_levels(rows):
    bases = set(MERCENARY_BASES)
    return [row for row in rows if row["ID"] in bases]


def quality_of(base):
    return 2 + MERCENARY_BASES.index(base) % 4
