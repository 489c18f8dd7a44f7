"""The mission rows: each row counts one account counter (its kind, as the server reads it) over its period."""

from common import cn
from items import CARD_ITEM_BASE, MATERIALS

LIFETIME, DAILY, WEEKLY, MONTHLY = range(4)

# The player level each period's missions need: the unlock levels of the daily, weekly and monthly features.
PERIOD_LEVELS = [1, 4, 8, 12]

# The card the first level of the level mission gives: a card a new role does not own.
FIRST_CARD = CARD_ITEM_BASE + 2401

# Lifetime chains of two: (kind, English, Chinese, first thresholds, second thresholds, screen that helps).
LIFETIME_CHAINS = [
    (1, "Reach player level", "達到球員等級", [3, 6, 10], [15, 20, 30], ""),
    (11, "Reach campaign stage", "抵達主線關卡", [105, 115, 130], [140, 150, 156], "UIMainStage"),
    (12, "Win campaign matches", "贏得主線比賽", [3, 10, 30], [60, 100, 150], "UIMainStage"),
    (17, "Win league matches", "贏得聯盟比賽", [3, 10, 30], [60, 100, 200], "UIPVP"),
    (31, "Score points", "累積得分", [100, 400, 1200], [3000, 6000, 12000], "UIMainStage"),
    (33, "Sink three-pointers", "三分命中", [5, 20, 60], [120, 240, 480], "UIMainStage"),
    (34, "Dunk", "完成灌籃", [5, 20, 60], [120, 240, 480], "UIMainStage"),
    (35, "Grab rebounds", "搶下籃板", [10, 40, 120], [240, 480, 960], "UIMainStage"),
    (36, "Dish assists", "送出助攻", [10, 40, 120], [240, 480, 960], "UIMainStage"),
    (81, "Reinforce cards", "強化卡牌", [1, 5, 20], [40, 80, 150], "UISkillFormation"),
    (21, "Claim mission levels", "領取任務獎勵", [5, 15, 30], [45, 60, 80], ""),
]

# Period missions: (kind, English, Chinese, daily thresholds, screen); weeks and months scale the thresholds.
PERIOD_MISSIONS = [
    (12, "win campaign matches", "贏得主線比賽", [1, 3], "UIMainStage"),
    (17, "win league matches", "贏得聯盟比賽", [1, 2], "UIPVP"),
    (31, "score points", "累積得分", [10, 30, 60], "UIMainStage"),
    (35, "grab rebounds", "搶下籃板", [2, 6], "UIMainStage"),
    (36, "dish assists", "送出助攻", [2, 6], "UIMainStage"),
    (81, "reinforce a card", "強化卡牌", [1, 3], "UISkillFormation"),
    (120, "spend coins", "花費金幣", [1000, 5000], "UIShop"),
    (21, "claim mission levels", "領取任務獎勵", [2, 5], ""),
]
PERIOD_LABELS = [("", ""), ("Daily: ", "每日："), ("Weekly: ", "每週："), ("Monthly: ", "每月：")]
PERIOD_SCALES = [1, 1, 5, 15]

# The campaign-progress kind counts stages from the first one (97), as the window and the map show it: stage 105 reads 9.
MAIN_STAGE_KIND = 11
MAIN_STAGE_BASE = 96


def shown_target(kind, value):
    return value - MAIN_STAGE_BASE if kind == MAIN_STAGE_KIND else value


def _targets(kind, values, separator, last):
    """Every level's target as the progress bar shows it, so the description never names a number the row does not."""
    shown = [str(shown_target(kind, v)) for v in values]
    return shown[0] if len(shown) == 1 else separator.join(shown[:-1]) + last + shown[-1]


def _mission(mission_id, kind, time_kind, order, en, tw, values, previous=0, final=1, open_ui="", awards=None):
    steps = len(values)
    return {
        "ID": mission_id, "Kind": kind, "Lv": PERIOD_LEVELS[time_kind], "Order": order, "Color": 1 + order % 5,
        "Score": 10 * (time_kind + 1), "PrivousID": previous, "Final": final, "TimeKind": time_kind, "TimeValue": 0,
        "SpendKind": 0, "Value": values, "Money": [200 * (i + 1) * (time_kind + 1) for i in range(steps)],
        "Exp": [50 * (i + 1) for i in range(steps)], "Diamond": [5 * i for i in range(steps)],
        "AwardID": awards or [MATERIALS[(order + i) % len(MATERIALS)][0] for i in range(steps)], "AwardNum": [1] * steps,
        "OpenUI": open_ui, "nameTW": tw, "nameCN": cn(tw), "nameEN": en, "nameJP": en,
        "explainTW": f"目標：{_targets(kind, values, '、', '、')}", "explainCN": cn(f"目標：{_targets(kind, values, '、', '、')}"),
        "explainEN": f"Targets: {_targets(kind, values, ', ', ' and ')}",
        "explainJP": f"Targets: {_targets(kind, values, ', ', ' and ')}",
    }


def missions():
    rows = []
    for order, (kind, en, tw, first, second, open_ui) in enumerate(LIFETIME_CHAINS, start=1):
        first_id = 1000 + order * 10 + 1
        awards = None
        if kind == 1:
            awards = [FIRST_CARD] + [MATERIALS[(order + i) % len(MATERIALS)][0] for i in range(1, len(first))]
        rows.append(_mission(first_id, kind, LIFETIME, order, en, tw, first, final=0, open_ui=open_ui, awards=awards))
        rows.append(_mission(first_id + 1, kind, LIFETIME, order, f"{en} II", f"{tw} II", second, previous=first_id,
                             open_ui=open_ui))
    for time_kind in (DAILY, WEEKLY, MONTHLY):
        label, label_tw = PERIOD_LABELS[time_kind]
        for order, (kind, en, tw, values, open_ui) in enumerate(PERIOD_MISSIONS, start=1):
            scaled = [v * PERIOD_SCALES[time_kind] for v in values]
            rows.append(_mission(1000 * (time_kind + 1) + order, kind, time_kind, order, label + en, label_tw + tw,
                                 scaled, open_ui=open_ui))
    return rows
