"""Shops, lotteries, suits, missions, achievements, events, login rewards, league levels, rankings and the
diamond ladder."""

import math

from common import BODY_TYPES, POSITION_LETTER, cn
from items import (CARD_ITEM_BASE, CARD_ITEM_GOLD, DIAMOND_PACKS, EXP_PACKS, MATERIALS, MONEY_PACKS, PART_KINDS,
                   PART_STYLES, SOCIAL_PACKS, START_POINTS, mercenary_fragment, part_id)
from players import MERCENARY_BASES
from skills import PASSIVE, ACTIVE, active_id, passive_id

YEARS = tuple(range(2026, 2036))
MONEY, DIAMOND, PVP_COIN, SOCIAL_COIN = 1, 0, 2, 3

# The recharge screen's bundle views: three layouts, taken in turn.
BUNDLE_VIEWS = 3
DIAMONDS_PER_DOLLAR = 10
ITEMS_VIEW = 2
BUNDLE_DIAMONDS = [100, 100, 300, 300]

# Suits: two per body type made of the styles 7 and 8 of the seven wearable kinds.
SUIT_STYLES = (7, 8)


def suit_id(body, style):
    return 1 + body * 2 + SUIT_STYLES.index(style)


def suit_of_part():
    return {part_id(body, kind, style): suit_id(body, style)
            for body in BODY_TYPES for style in SUIT_STYLES for kind in PART_KINDS if kind != 0}


def suit_items():
    rows = []
    for body in BODY_TYPES:
        for style in SUIT_STYLES:
            en, tw = PART_STYLES[style - 1]
            data = {"ID": suit_id(body, style), "SuitNameTW": f"{tw}套裝({POSITION_LETTER[body]})",
                    "SuitNameEN": f"{en} set ({POSITION_LETTER[body]})", "Position": body,
                    "Card": [CARD_ITEM_BASE + passive_id(PASSIVE[(body * 2 + style) % len(PASSIVE)][0], 1)]}
            data["SuitNameCN"] = cn(data["SuitNameTW"])
            data["SuitNameJP"] = data["SuitNameEN"]
            for n, kind in enumerate([k for k in PART_KINDS if k != 0], start=1):
                data[f"Item{n}"] = part_id(body, kind, style)
            for n in range(1, 7):
                data[f"AttrKind{n}"] = [1, 2, 6, 7, 8, 10][(n + body) % 6]
                data[f"Value{n}"] = n * (style - 5)
            rows.append(data)
    return rows


def suit_cards():
    rows = []
    names = [("Inside game", "禁區之王"), ("Perimeter", "外線射手"), ("Lockdown", "鐵壁防守"), ("Showtime", "表演時刻")]
    groups = [[60, 140, 160], [10, 30, 40], [150, 160, 170], [50, 110, 120]]
    for n, ((en, tw), kinds) in enumerate(zip(names, groups), start=1):
        data = {"ID": n, "SuitNameTW": tw, "SuitNameCN": cn(tw), "SuitNameEN": en, "SuitNameJP": en}
        for g, kind in enumerate(kinds, start=1):
            data[f"Item{g}"] = [CARD_ITEM_BASE + passive_id(kind, 1), CARD_ITEM_BASE + passive_id(kind, 2)]
        data.update({"CardPower": 3 + n, "StarNum": [3, 6, 9, 12], "AttrKind1": [1, 2, 6, 8][n - 1:n] * 4,
                     "Value1": [1, 2, 4, 6], "AttrKind2": [30, 30, 30, 30], "Value2": [0, -1, -1, -2]})
        rows.append(data)
    return rows


def mall():
    rows = []
    # A pack's bonus badge is the percent more diamonds per dollar than the base rate of 10 a dollar; its price
    # is that rate's, rounded down to the cent below a whole dollar.
    for order, (diamonds, bonus) in enumerate([(60, 0), (300, 10), (980, 20), (1980, 30), (3280, 40), (6480, 50)]):
        rows.append({"ID": order + 1, "Index": 0, "Kind": 0, "Diamonds": diamonds, "Bonus": bonus, "Item": [],
                     "PrefabID": 0, "Rate": 0, "Order": order, "ItemSource": 0, "Sale": 0,
                     "NameTW": f"{diamonds}鑽石", "NameCN": f"{diamonds}钻石", "NameEN": f"{diamonds} diamonds",
                     "Price": round(math.floor(diamonds / (DIAMONDS_PER_DOLLAR * (1 + bonus / 100))) - 0.01, 2)})
    for kind in range(1, 5):
        card = active_id(ACTIVE[kind][0], 0)
        view = (kind - 1) % BUNDLE_VIEWS
        diamonds = BUNDLE_DIAMONDS[kind - 1]
        # The first two views show one item and the diamonds; the third shows every item, the diamonds among them.
        if view < ITEMS_VIEW:
            contents = [CARD_ITEM_GOLD + card]
            explain = (f"A gold card, with {diamonds} diamonds on top.", f"一張金卡，外加{diamonds}鑽石。")
        else:
            contents = [CARD_ITEM_GOLD + card, MONEY_PACKS[5000], START_POINTS[0][0], DIAMOND_PACKS[diamonds]]
            explain = (f"A gold card, 5000 coins and a start point, with {diamonds} diamonds on top.",
                       f"一張金卡、5000金幣與一點開局點數，外加{diamonds}鑽石。")
        rows.append({"ID": 10 + kind, "Index": 0, "Kind": kind, "Diamonds": diamonds,
                     "Item": contents,
                     "PrefabID": view, "Rate": 0, "Order": kind - 1, "ItemSource": 20 + kind,
                     "Sale": 0, "Bonus": 0, "SkillTexture": card, "PlayerModel": MERCENARY_BASES[kind - 1],
                     "NameTW": f"超值禮包{kind}", "NameCN": f"超值礼包{kind}", "NameEN": f"Value bundle {kind}",
                     "TitleTW": f"超值禮包{kind}", "TitleCN": f"超值礼包{kind}", "TitleEN": f"Value bundle {kind}",
                     "ExplainTW": explain[1], "ExplainCN": cn(explain[1]), "ExplainEN": explain[0],
                     "Price": round(5 * kind - 0.01, 2)})
    rows.append({"ID": 21, "Index": 0, "Kind": -1, "Diamonds": 300, "Item": [], "PrefabID": 0, "Rate": 30, "Order": 6,
                 "ItemSource": 0, "Sale": 5, "Bonus": 10, "NameTW": "月卡", "NameCN": "月卡", "NameEN": "Monthly card",
                 "Price": 4.99})
    rows.append({"ID": 22, "Index": 0, "Kind": -2, "Diamonds": 1000, "Item": [], "PrefabID": 0, "Rate": 30,
                 "Order": 7, "ItemSource": 0, "Sale": 10, "Bonus": 20, "NameTW": "尊爵月卡", "NameCN": "尊爵月卡",
                 "NameEN": "Premium monthly card", "Price": 14.99})
    return rows


def recharge():
    """Coin and stamina offers. A larger offer gives more per diamond at its first price, and its bonus badge says by
    how much against the first offer of its tab: 10 diamonds buy 10,000 coins, so 50 with +10% buy 55,000."""
    rows = []
    offers = [(0, DIAMOND, [10, 20, 40, 80], 10000, MONEY_PACKS[10000], 0, 0), (0, DIAMOND, [50, 100], 55000, MONEY_PACKS[55000], 1, 10),
              (1, DIAMOND, [20, 40, 60, 100, 150], 60, 0, 2, 0), (1, DIAMOND, [100, 200], 330, 0, 0, 10),
              (2, DIAMOND, [20, 40, 80, 120], 1, 0, 1, 0)]
    for order, (kind, spend, limits, amount, item, sale, bonus) in enumerate(offers):
        rows.append({"ID": order + 1, "Index": 0, "Kind": kind, "SpendKind": spend, "Price": limits[0], "Limit": limits,
                     "Sale": sale, "ItemID": item, "Pic": kind + 1, "Order": sum(1 for o in offers[:order] if o[0] == kind),
                     "Bonus": bonus, "Value": amount,
                     "StartTimeYear": 2026, "StartTimeMonth": 1, "StartTimeDay": 1,
                     "FinishTimeYear": 2030, "FinishTimeMonth": 12, "FinishTimeDay": 31})
    return rows


def pick_cost():
    boxes = [
        ("Bronze box", "銅製寶箱", MONEY, 2000, 9000, 17000, 600, "MallBox1"),
        ("Silver box", "銀製寶箱", DIAMOND, 60, 280, 540, 86400, "MallBox2"),
        ("Gold box", "黃金寶箱", DIAMOND, 150, 700, 1350, 172800, "MallBox3"),
        ("Skill box", "技能寶箱", DIAMOND, 120, 560, 1080, 0, "MallBox4"),
        ("League box", "聯盟寶箱", PVP_COIN, 50, 240, 460, 0, "MallBox5"),
        ("Social box", "社群寶箱", SOCIAL_COIN, 30, 140, 270, 0, "MallBox6"),
    ]
    rows = []
    for n, (en, tw, spend, one, five, ten, free, prefab) in enumerate(boxes, start=1):
        cards = [CARD_ITEM_BASE + passive_id(PASSIVE[(n * 3 + k) % len(PASSIVE)][0], 1) for k in range(3)]
        rows.append({
            "ID": n, "Order": n, "SpendKind": spend, "OnePick": one, "FivePick": five, "TenPick": ten,
            "ShowCard": cards if n != 4 else [CARD_ITEM_GOLD + active_id(kind, 0) for kind, _, _ in ACTIVE[:4]],
            "ShowItem": [MATERIALS[n][0], part_id(n % 3, 3, 5)], "Prefab": prefab,
            "StartTimeYear": 2026, "StartTimeMonth": 1, "StartTimeDay": 1,
            "FinishTimeYear": 2030, "FinishTimeMonth": 12, "FinishTimeDay": 31, "FreeTime": free,
            "nameTW": tw, "nameCN": cn(tw), "nameEN": en, "nameJP": en,
            "explainTW": "抽取卡牌與道具。", "explainCN": "抽取卡牌与道具。", "explainEN": "Draw cards and items.",
            "explainJP": "Draw cards and items.",
            "hintTW": "十連抽必得稀有卡！", "hintCN": "十连抽必得稀有卡！", "hintEN": "Ten draws bring a rare card!",
            "hintJP": "Ten draws bring a rare card!",
        })
    return rows


# Mission kinds: the account counters of the missions (Part of the account record).
MISSION_KINDS = [
    (1, "Play matches", "進行比賽", [3, 10, 30]), (2, "Win matches", "贏得比賽", [2, 8, 20]),
    (3, "Score points", "累積得分", [50, 200, 600]), (4, "Make field goals", "投籃命中", [10, 40, 120]),
    (5, "Sink three-pointers", "三分命中", [3, 12, 40]), (6, "Dunk", "完成灌籃", [3, 10, 30]),
    (7, "Grab rebounds", "搶下籃板", [5, 20, 60]), (8, "Dish assists", "助攻", [5, 20, 60]),
    (9, "Steal the ball", "成功抄截", [3, 12, 40]), (10, "Block shots", "成功封阻", [3, 12, 40]),
    (11, "Clear campaign stages", "通過主線關卡", [5, 20, 50]), (12, "Push opponents", "推人成功", [3, 10, 30]),
]


def achievements():
    return [{"ID": n, "Kind1": MISSION_KINDS[(n - 1) % len(MISSION_KINDS)][0], "Value1": 10 * n, "Kind2": 0, "Value2": 0}
            for n in range(1, 31)]


GIFT_DIAMONDS, GIFT_COINS = 1, 2


def events():
    # The first-buy gift names its currencies by coin kind + 1 (1 diamonds, 2 coins), each with its amount.
    rows = [{"ID": 1, "Kind": 1, "Color": 5, "Flag": 101, "Value": 0, "Order": 0,
             "ItemIDs": [GIFT_DIAMONDS, CARD_ITEM_GOLD + active_id(60, 1), GIFT_COINS],
             "ItemNums": [100, 1, 10000]}]
    for n, total in enumerate([300, 900, 3000, 9000, 30000], start=1):
        rows.append({"ID": 10 + n, "Kind": 2, "Color": n, "Flag": 110 + n, "Value": total, "Order": n,
                     "ItemIDs": [DIAMOND_PACKS[[10, 20, 50, 100, 300][n - 1]], MATERIALS[n][0]], "ItemNums": [1, 2 * n]})
    exchanges = [([MATERIALS[0][0], MATERIALS[1][0], CARD_ITEM_BASE + passive_id(60, 1)], [5, 5, 1]),
                 ([MATERIALS[2][0], CARD_ITEM_GOLD + passive_id(160, 1)], [10, 1]),
                 ([SOCIAL_PACKS[20], mercenary_fragment(MERCENARY_BASES[3])], [3, 5])]
    for n, (items, nums) in enumerate(exchanges, start=1):
        rows.append({"ID": 20 + n, "Kind": 3, "Color": n, "Flag": 120 + n, "Value": 0, "Order": n,
                     "ItemIDs": items, "ItemNums": nums})
    return rows


def event_times():
    return [
        {"TimeKind": 1, "TimeValue": 30, "StartTime": [2026, 1, 1], "EndTime": [2030, 12, 31],
         "TitleTW": "新手儲值禮", "TitleCN": "新手储值礼", "TitleEN": "Newcomer purchase rewards",
         "ExplainTW": "建立帳號後三十天內累積儲值即可領取。", "ExplainCN": "建立帐号后三十天内累积储值即可领取。",
         "ExplainEN": "Reach a purchase total within thirty days of joining."},
        {"TimeKind": 0, "TimeValue": 0, "StartTime": [2026, 1, 1], "EndTime": [2030, 12, 31],
         "TitleTW": "道具兌換", "TitleCN": "道具兑换", "TitleEN": "Item exchange",
         "ExplainTW": "用收集的道具換取獎勵。", "ExplainCN": "用收集的道具换取奖励。",
         "ExplainEN": "Trade the items you collected for rewards."},
    ]


def _daily_reward(day):
    """A currency pack is given once: its name carries the whole amount, so a count beside it would contradict it."""
    cycle = [(MONEY_PACKS[500], 1), (EXP_PACKS[100], 1), (MATERIALS[day % len(MATERIALS)][0], 2), (MONEY_PACKS[1000], 1),
             (SOCIAL_PACKS[20], 1), (DIAMOND_PACKS[10], 1), (CARD_ITEM_BASE + passive_id(PASSIVE[day % len(PASSIVE)][0], 1), 1)]
    return cycle[(day - 1) % len(cycle)] if day % 7 else (DIAMOND_PACKS[20 if day < 28 else 50], 1)


def daily():
    rows = []
    for year in YEARS:
        for month in range(1, 13):
            data = {"Year": year, "Month": month}
            for day in range(1, 29):
                item, num = _daily_reward(day)
                data[f"ItemID{day}"] = item
                data[f"ItemNum{day}"] = num
            rows.append(data)
    return rows


def lifetime():
    rows = []
    for n, login in enumerate([1, 3, 7, 14, 30, 60, 100, 150, 200, 365, 500, 730, 1000]):
        rows.append({"LoginNum": login, "ItemID1": DIAMOND_PACKS[[10, 20, 50, 100, 300][min(4, n // 3)]], "ItemNum1": 1,
                     "ItemID2": MONEY_PACKS[[1000, 2000, 5000, 10000, 20000][min(4, n // 3)]], "ItemNum2": 1,
                     "ItemID3": CARD_ITEM_GOLD + active_id(ACTIVE[n % len(ACTIVE)][0], 0) if n % 3 == 2 else 0,
                     "ItemNum3": 1 if n % 3 == 2 else 0})
    return rows


LEAGUE = [("Bronze", "青銅"), ("Silver", "白銀"), ("Gold", "黃金"), ("Platinum", "白金"), ("Diamond", "鑽石"),
          ("Master", "大師"), ("Grandmaster", "宗師"), ("Champion", "冠軍"), ("Legend", "傳奇")]


def pvp():
    rows = []
    low = 0
    for lv, (en, tw) in enumerate(LEAGUE, start=1):
        high = low + 200 * lv - 1
        rows.append({"Lv": lv, "NameTW": tw, "NameCN": cn(tw), "NameEN": en, "NameJP": en, "LowScore": low,
                     "HighScore": high if lv < len(LEAGUE) else 99999, "BasicScore": 10 + 2 * lv, "Calculate": 5 + lv,
                     "PVPCoin": 20 * lv, "PVPCoinDaily": 10 * lv, "Stage": 10 + 2 * (lv - 1), "SearchCost": 100 * lv})
        low = high + 1
    return rows


RANK_BOARDS = [
    # kind, sub kinds, compete kind, time kind, name en, tw, captions
    (0, range(7), 3, 1, "Daily scorers", "每日得分榜", ("Points", "得分")),
    (1, range(1, 5), 2, 2, "Weekly winners", "每週勝場榜", ("Wins", "勝場")),
    (2, range(1, 5), 201, 2, "Group league", "球會積分榜", ("Group score", "球會積分")),
    (3, [0], 11, 0, "Campaign progress", "主線進度", ("Stage", "關卡")),
    (3, [0], 21, 0, "League points", "聯盟積分", ("Points", "積分")),
]


def rank():
    rows = []
    for kind, subs, compete, time_kind, en, tw, (cap_en, cap_tw) in RANK_BOARDS:
        for sub in subs:
            data = {"Index": 0, "Kind": kind, "SubKind": sub, "NameTW": tw, "NameCN": cn(tw), "NameEN": en,
                    "CompeteKind": compete, "SearchWordTW1": cap_tw, "SearchWordCN1": cn(cap_tw), "SearchWordEN1": cap_en,
                    "SearchWordTW2": "勝率" if kind == 1 else "", "SearchWordCN2": "胜率" if kind == 1 else "",
                    "SearchWordEN2": "Win rate" if kind == 1 else "", "TimeKind": time_kind}
            for tier in range(1, 5):
                data[f"RewardItem{tier}"] = [DIAMOND_PACKS[[100, 50, 20, 10][tier - 1]], MONEY_PACKS[[10000, 5000, 2000, 1000][tier - 1]]]
                data[f"RewardItemNum{tier}"] = [1, 1]
            rows.append(data)
    return rows


def diamonds():
    return [{"Kind": 1, "Num1": 20, "Num2": 40, "Num3": 60, "Num4": 100, "Num5": 150, "Num6": 200, "Num7": 0, "Num8": 0}]
