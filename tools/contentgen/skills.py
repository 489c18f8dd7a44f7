"""Skill cards: passive cards (identifier below 10000) for every situation the players roll, active cards
(10000 + kind × 10 + n) for every kind the match fires, and the material cards; plus the recommendations."""

from common import cn
from items import EVOLUTION_MATERIALS

PASSIVE = [
    # kind, situation, (animation, name en, name tw, attribute) × 2
    (10, "Shoot3", [("Shoot6", "Low release", "低手出手", 1), ("Shoot7", "Scoop shot", "挑籃", 1)]),
    (20, "Shoot2", [("Shoot4", "High release", "高點出手", 1), ("Shoot5", "Fadeaway", "後仰跳投", 1)]),
    (30, "Shoot0", [("Shoot1", "Pull-up jumper", "急停跳投", 2), ("Shoot2", "Deep range", "超遠三分", 2)]),
    (40, "Shoot1", [("Shoot3", "Soft touch", "柔和手感", 1), ("Shoot0", "Bank shot", "打板進籃", 1)]),
    (50, "Layup0", [("Layup1", "Euro step", "歐洲步", 6), ("Layup2", "Reverse lay-up", "反手上籃", 6)]),
    (60, "Dunk0", [("Dunk3", "Tomahawk", "戰斧灌籃", 6), ("Dunk5", "Windmill", "風車灌籃", 6)]),
    (110, "MoveDodge", [("MoveDodge1", "Crossover", "交叉運球", 11), ("MoveDodge1", "Spin move", "轉身過人", 11)]),
    (120, "Pass0", [("Pass4", "No-look pass", "不看人傳球", 12), ("Pass6", "Bounce pass", "擊地傳球", 12)]),
    (130, "Pick0", [("Pick1", "Loose-ball dive", "飛撲搶球", 3), ("Pick1", "Quick hands", "快手撿球", 10)]),
    (140, "Rebound0", [("Rebound0", "Box out", "卡位", 7), ("Rebound0", "Tip-in reach", "補籃長臂", 7)]),
    (150, "Steal0", [("Steal1", "Pickpocket", "妙手抄截", 10), ("Steal2", "Passing lane", "預判傳球", 10)]),
    (160, "Block0", [("Block1", "Swat", "火鍋", 8), ("Block2", "Chase-down block", "追身封阻", 8)]),
    (170, "Push0", [("Push1", "Shoulder check", "肩膀衝撞", 5), ("Push2", "Body lean", "倚靠身體", 5)]),
    (180, "Elbow0", [("Elbow1", "Elbow clear", "肘擊開路", 5), ("Elbow2", "Hard screen", "強硬掩護", 5)]),
    (190, "Fall1", [("Fall2", "Flop", "假摔", 4), ("Fall2", "Quick recovery", "快速起身", 4)]),
    (220, "ShowOwnIn", [("Show101", "Help defence", "協防", 9), ("Show102", "Zone trap", "區域包夾", 9)]),
    (230, "ShowOwnOut", [("Show201", "Transition run", "快攻跑位", 3), ("Show202", "Spot-up", "定點等球", 2)]),
    (231, "JumpBall", [("JumpBall", "Tip-off leap", "跳球彈跳", 6), ("JumpBall", "Tip-off timing", "跳球時機", 3)]),
    (232, "KnockDown0", [("KnockDown1", "Iron body", "鋼鐵之軀", 5), ("KnockDown1", "Stand tall", "屹立不倒", 4)]),
]

ACTIVE = [
    # kind, target kind, (animation, name en, name tw, attribute) × 2
    (40, 1, [("Shoot20", "Sniper", "神射手", 2), ("Shoot20", "Ice veins", "冷血殺手", 1)]),
    (60, 2, [("Dunk20", "Rim rocker", "撼框灌籃", 6), ("Dunk21", "Poster dunk", "海報灌籃", 6)]),
    (70, 2, [("Dunk22", "Sky walk", "天空漫步", 6), ("Dunk22", "Thunder dunk", "雷霆灌籃", 6)]),
    (140, 0, [("Rebound20", "Glass cleaner", "籃板清道夫", 7), ("Rebound20", "Rebound king", "籃板王", 7)]),
    (150, 5, [("Steal20", "Thief", "神偷", 11), ("Steal20", "Lightning hands", "閃電手", 11)]),
    (160, 5, [("Block20", "Great wall", "長城", 8), ("Block20", "No fly zone", "禁飛區", 8)]),
    (161, 5, [("Block20", "Dunk stopper", "灌籃剋星", 8), ("Block20", "Rim protector", "護框者", 8)]),
    (170, 6, [("Push20", "Bulldozer", "推土機", 5), ("Push20", "Wrecking ball", "破壞球", 5)]),
    (171, 6, [("Push21", "Shove through", "強行突破", 5), ("Push21", "Battering ram", "攻城槌", 5)]),
    (180, 6, [("Elbow20", "Elbow storm", "肘擊風暴", 5), ("Elbow21", "Iron elbow", "鐵肘", 5)]),
    (200, 0, [("Buff20", "Second wind", "第二口氣", 4), ("Buff20", "Focus", "專注", 1)]),
    (210, 3, [("Buff21", "Fast break", "快攻號角", 3), ("Buff21", "Full court press", "全場緊逼", 3)]),
    (220, 3, [("Buff20", "Team spirit", "團隊精神", 9), ("Buff20", "Home crowd", "主場氣勢", 12)]),
    (300, 7, [("Buff21", "Paint trap", "禁區陷阱", 6), ("Buff21", "Sticky floor", "黏膩地板", 3)]),
    (310, 7, [("Buff21", "Shooting boundary", "射程封鎖", 2), ("Buff21", "Arc lock", "弧線封鎖", 1)]),
]

# Target kinds whose attribute change lands on the opponents: there it lowers the attribute.
OPPONENT_TARGETS = (5, 6, 7)

# Where the particle effect of an active card shows, by the card's target kind: on the user, at the user's
# shoot point, on each teammate, on each opponent within reach, on the ball.
EFFECT_TARGETS = {0: 2, 1: 13, 2: 2, 3: 6, 5: 17, 6: 17, 7: 12, 10: 15}

# The particle effects "SkillEffect1" to "SkillEffect20" that the client builds.
SKILL_EFFECT_COUNT = 20

MATERIAL_CARDS = [(901, "Training notes", "訓練筆記", 1), (902, "Coach's playbook", "教練戰術本", 2),
                  (903, "Legend's diary", "傳奇日記", 3)]

PASSIVE_EXPLAIN = ("A passive card: {0} fires by chance in its situation.", "被動卡：{0}在對應情境下機率觸發。")
ACTIVE_EXPLAIN = ("An active card: spend anger to use {0}.", "主動卡：消耗怒氣施放{0}。")


def passive_id(kind, n):
    return 1000 + kind * 10 + n


def active_id(kind, n):
    return 10000 + kind * 10 + n


def _card(skill_id, kind, name_en, name_tw, explain, animation, situation, quality, attr, *, active, target, effect=0):
    max_star = 3 + min(quality, 2)
    upgrade_exp = [100 * (lv + 1) * quality for lv in range(max_star)]
    upgrade_money = [200 * (lv + 1) * quality for lv in range(max_star)]
    explain_en, explain_tw = explain[0].format(name_en), explain[1].format(name_tw)
    return {
        "ID": skill_id, "Kind": kind, "UseCount": 2 if active else 0, "Quality": quality,
        "BasicStar": 1 + quality // 2, "MaxStar": max_star, "PictureNo": skill_id,
        "MiniPicture": f"SkillMini_{skill_id}", "RectanglePicture": f"Rect_{skill_id}",
        "NameTW": name_tw, "SuitCard": 0, "Suititem": 0, "Animation": animation, "Situation": situation,
        "Sell": 50 * quality, "Money": 0, "space": 2 + quality // 2 + (1 if active else 0), "spaceAdd": 1 if active else 0,
        "UpgradeMoney": upgrade_money, "UpgradeExp": upgrade_exp, "UpgradeMaterial": [],
        "Exp": 40 * quality, "AddExp": 20 * quality, "EvolutionSkill": 0, "EvolutionMoney": 0,
        "Material1": 0, "MaterialNum1": 0, "Material2": 0, "MaterialNum2": 0, "Material3": 0, "MaterialNum3": 0,
        "lifeTime": 8.0 if active else 0.0, "lifeTimeAdd": 1.0 if active else 0.0, "AttrKind": attr,
        "valueBase": (5.0 + quality) * (-1 if target in OPPONENT_TARGETS else 1),
        "valueAdd": -1.5 if target in OPPONENT_TARGETS else 1.5, "rate": 10 + 3 * quality if not active else 100,
        "rateAdd": 3 if not active else 0, "AniRateKind": 0, "aniRate": 0 if active else 5, "aniRateAdd": 0 if active else 2,
        "Direct": 0, "distance": 4.0 if active else 0.0, "distanceAdd": 0.5 if active else 0.0,
        "angle": 60 if active else 0, "angleAdd": 10 if active else 0,
        "MaxAngerBase": 60 + 10 * quality if active else 0, "MaxAngerAdd": 5 if active else 0,
        "ActiveCamera": 1 if active else 0, "ActiveCameraTime": 1.5 if active else 0.0, "TargetKind": target,
        "TargetKind1": EFFECT_TARGETS[target] if active else 0, "TargetEffect1": effect,
        "EffectParent1": 1 if active else 0,
        "DelayTime1": 0.2 if active else 0.0, "Duration1": 2.0 if active else 0.0,
        "TargetKind2": 0, "TargetEffect2": 0, "EffectParent2": 0, "DelayTime2": 0.0, "Duration2": 0.0,
        "TargetKind3": 0, "TargetEffect3": 0, "EffectParent3": 0, "DelayTime3": 0.0, "Duration3": 0.0,
        "url": "", "NameCN": cn(name_tw), "NameEN": name_en,
        "ExplainTW": explain_tw, "ExplainCN": cn(explain_tw), "ExplainEN": explain_en, "Open": 1,
    }


def build():
    rows = []
    for index, (kind, situation, cards) in enumerate(PASSIVE):
        for n, (animation, en, tw, attr) in enumerate(cards, start=1):
            quality = (index + n) % 5 + 1
            rows.append(_card(passive_id(kind, n), kind, en, tw, PASSIVE_EXPLAIN, animation, situation,
                              quality, attr, active=False, target=0))
    for index, (kind, target, cards) in enumerate(ACTIVE):
        for n, (animation, en, tw, attr) in enumerate(cards):
            quality = min(5, 2 + (index + n) % 4)
            rows.append(_card(active_id(kind, n), kind, en, tw, ACTIVE_EXPLAIN, animation, "", quality, attr,
                              active=True, target=target, effect=(2 * index + n) % SKILL_EFFECT_COUNT + 1))
    for skill_id, en, tw, quality in MATERIAL_CARDS:
        card = _card(skill_id, 1, en, tw, ("Feed it to another card for experience.", "用來強化其他卡牌。"),
                     "Idle", "", quality, 0, active=False, target=0)
        card.update({"MaxStar": 1, "BasicStar": 0, "Exp": 200 * quality, "AddExp": 0, "rate": 0, "rateAdd": 0,
                     "aniRate": 0, "aniRateAdd": 0, "valueBase": 0.0, "valueAdd": 0.0, "UpgradeExp": [0],
                     "UpgradeMoney": [0]})
        rows.append(card)
    _chain_evolutions(rows)
    _upgrade_materials(rows)
    return rows


def _upgrade_materials(rows):
    """Every card but a material card is fed by the material cards and by the cards of its own kind."""
    material_ids = [skill_id for skill_id, _, _, _ in MATERIAL_CARDS]
    for row in rows:
        if row["Kind"] == 1:
            continue
        same_kind = [other["ID"] for other in rows if other["Kind"] == row["Kind"]]
        row["UpgradeMaterial"] = material_ids + same_kind


def _chain_evolutions(rows):
    """The first card of each passive kind evolves into the second one with materials."""
    by_id = {row["ID"]: row for row in rows}
    for index, (kind, _, _) in enumerate(PASSIVE):
        first = by_id[passive_id(kind, 1)]
        first["EvolutionSkill"] = passive_id(kind, 2)
        first["EvolutionMoney"] = 1000 * first["Quality"]
        first["Material1"] = EVOLUTION_MATERIALS[index % len(EVOLUTION_MATERIALS)]
        first["MaterialNum1"] = 2 + first["Quality"]


def recommendations(skills):
    """Row 0 is the general list with its rate; the row at position p serves stage goal kind p."""
    passive = [s["ID"] for s in skills if s["UseCount"] == 0 and s["Kind"] != 1]
    by_kind = lambda *kinds: [s["ID"] for s in skills if s["Kind"] in kinds]
    return [
        {"Rate": 30, "IDs": passive[:8]},
        {"Rate": 0, "IDs": by_kind(10, 20, 30, 40)},
        {"Rate": 0, "IDs": by_kind(30, 40)},
        {"Rate": 0, "IDs": by_kind(60, 70)},
        {"Rate": 0, "IDs": by_kind(170, 171)},
        {"Rate": 0, "IDs": by_kind(150)},
        {"Rate": 0, "IDs": by_kind(160, 161)},
        {"Rate": 0, "IDs": by_kind(180)},
        {"Rate": 0, "IDs": by_kind(50, 60)},
        {"Rate": 0, "IDs": by_kind(140, 210)},
    ]
