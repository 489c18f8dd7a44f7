"""Stages of every kind, the campaign and instance chapters, and the scripts of the tutorial stages."""

from common import BODY_TYPES, cn
from items import (CARD_ITEM_BASE, CARD_ITEM_GOLD, DIAMOND_PACKS, EXP_PACKS, MATERIALS, MONEY_PACKS, part_id)
from players import (MERCENARY_BASES, campaign_opponents, instance_opponents, king_opponents, league_opponents)
from skills import active_id, passive_id

MAIN_CHAPTERS = 6
STAGES_PER_CHAPTER = 10
INSTANCE_CHAPTERS = 3
STAGES_PER_INSTANCE = 5
# Instance stage identifiers: 2100 + 10 × chapter + order, so chapter c begins at 2101 + 10 × c.
FIRST_INSTANCE_STAGE = 2100
LEAGUE_LEVELS = 9
THRONES = 5
COURTS = (1, 2, 3)
TUTORIAL_STAGES = (97, 98, 99, 100)
FIRST_MAIN_STAGE = 97
# The own team of every match: the role and both partners, three on three.
FULL_TEAM = 3
TIP_TEXTS = list(range(19001, 19013))

CHAPTER_NAMES = [
    ("Street Courts", "街頭球場"), ("School Yard", "校園聯賽"), ("City League", "城市聯賽"),
    ("Harbour Cup", "港口盃"), ("National Stage", "全國舞台"), ("Hall of Legends", "傳奇殿堂"),
]
INSTANCE_NAMES = [("Night Market Run", "夜市挑戰"), ("Rooftop Trials", "屋頂試煉"), ("Storm Arena", "風暴競技場")]

# Goal kinds of positions 2 and 3 that the campaign cycles through: field goals, threes, dunks, steals, blocks.
STAT_GOALS = [1, 2, 3, 5, 6, 8]


def hint(time_goal, score_goal, stat2=0, stat3=0):
    digits = f"{stat3}{stat2}{score_goal}{time_goal}"
    return digits.lstrip("0").rjust(2, "0")


def stage(stage_id, chapter, order, name, explain, **fields):
    en, tw = name
    explain_en, explain_tw = explain
    data = {
        "ID": stage_id, "Chapter": chapter, "Order": order, "CourtNo": COURTS[chapter % len(COURTS)], "FriendKind": 0,
        "Kind": 1, "Sort": 0, "Hint": "12", "Bit0Num": 120, "Bit1Num": 0, "Bit2Num": 0, "Bit3Num": 0,
        "PlayerAI": 1, "OppenentAI": 1, "CostKind": 0, "CostValue": 0, "DailyChallengeNum": 99,
        "ChallengeOnlyOnce": False, "MissionLimit": 0, "MaxResetDailyChallengeNum": 0, "Diamond": 0, "Exp": 0,
        "Money": 0, "StarWinPoints": 0, "StarLostPoints": 0, "StarWinDiffPoints": 0,
        "SurelyRewardsC": [], "SurelyRewardsF": [], "SurelyRewardsG": [], "Rewards": [], "RewardRates": [],
        "Tips": [TIP_TEXTS[stage_id % len(TIP_TEXTS)]], "WinValue": 0, "FriendNumber": FULL_TEAM, "PositionX": 0.0,
        "PositionY": 0.0, "PlayerID": [], "MercenaryID": [],
        "nameTW": tw, "nameCN": cn(tw), "nameEN": en, "nameJP": en,
        "explainTW": explain_tw, "explainCN": cn(explain_tw), "explainEN": explain_en, "explainJP": explain_en,
        "Cheat": 0, "TimeLimit": 0,
    }
    data.update(fields)
    return data


def main_stage_id(chapter, order):
    return FIRST_MAIN_STAGE + (chapter - 1) * STAGES_PER_CHAPTER + order - 1


def _sure_rewards(style, kind):
    return {f"SurelyRewards{letter}": [part_id(body, kind, style)]
            for body, letter in zip(BODY_TYPES, "CFG")}


def _goal(chapter, order):
    """Goal digits and values of a campaign stage; later chapters ask for more."""
    boss = order == STAGES_PER_CHAPTER
    time = 90 + 15 * chapter
    tutorials = TUTORIAL_STAGES_ORDERS.get(chapter, ())
    if order in tutorials:
        return TUTORIAL_GOALS[order]
    if tutorials and order == max(tutorials) + 1:
        # A new player's first real match asks only for the win on points, a draw going to overtime.
        return {"Hint": hint(2, 1), "Bit0Num": time}
    if boss:
        return {"Hint": hint(2, 4, STAT_GOALS[chapter % len(STAT_GOALS)]), "Bit0Num": time, "Bit1Num": 3 + chapter,
                "Bit2Num": 2 + chapter // 2}
    pattern = order % 4
    if pattern == 0:
        return {"Hint": hint(1, 5), "Bit0Num": time, "Bit1Num": 11 + 2 * chapter}
    if pattern == 1:
        return {"Hint": hint(2, 1, STAT_GOALS[(chapter + order) % len(STAT_GOALS)]), "Bit0Num": time,
                "Bit2Num": 1 + chapter // 2}
    if pattern == 2:
        return {"Hint": hint(2, 2), "Bit0Num": time, "Bit1Num": 8 + 3 * chapter}
    return {"Hint": hint(2, 1), "Bit0Num": time}


TUTORIAL_STAGES_ORDERS = {1: (1, 2, 3, 4)}

# Counting-goal kinds of the lessons: blocks, good timing presses, active skills fired.
GOAL_BLOCKS, GOAL_TIMING, GOAL_SKILLS = 6, 8, 9
LESSON_SECONDS = 90

# A lesson ends as soon as its lesson is done (time mode 1 lets the goals end the match early): its side first to two
# points (a win is more points than the opponent), with the lesson's own count: a good press of the timing bar in the
# first, the block in the third, the handed-out card fired in the last.
LESSON_POINTS = 2
TUTORIAL_GOALS = {
    1: {"Hint": hint(1, 5, GOAL_TIMING), "Bit0Num": LESSON_SECONDS, "Bit1Num": LESSON_POINTS, "Bit2Num": 1},
    2: {"Hint": hint(1, 5), "Bit0Num": LESSON_SECONDS, "Bit1Num": LESSON_POINTS},
    3: {"Hint": hint(1, 5, GOAL_BLOCKS), "Bit0Num": LESSON_SECONDS, "Bit1Num": LESSON_POINTS, "Bit2Num": 1},
    4: {"Hint": hint(1, 5, GOAL_SKILLS), "Bit0Num": LESSON_SECONDS, "Bit1Num": LESSON_POINTS, "Bit2Num": 1},
}
TUTORIAL_NAMES = [("Tutorial: move and shoot", "教學：移動與投籃"), ("Tutorial: pass and dunk", "教學：傳球與灌籃"),
                  ("Tutorial: defence", "教學：防守"), ("Tutorial: skills", "教學：技能")]


def campaign():
    rows = []
    for chapter in range(1, MAIN_CHAPTERS + 1):
        name_en, name_tw = CHAPTER_NAMES[chapter - 1]
        opponents = campaign_opponents(chapter)
        for order in range(1, STAGES_PER_CHAPTER + 1):
            stage_id = main_stage_id(chapter, order)
            boss = order == STAGES_PER_CHAPTER
            tutorial = stage_id in TUTORIAL_STAGES
            cards = [CARD_ITEM_BASE + passive_id(k, 1) for k in (10, 30, 50, 60, 120, 140, 150, 160)]
            fields = dict(
                Kind=9 if boss else 1 + order % 4, CostValue=0 if tutorial else 4 + chapter + (4 if boss else 0),
                PlayerAI=min(19, chapter + 1), OppenentAI=min(19, chapter + (3 if boss else 1)),
                Exp=30 * chapter + 5 * order + (50 if boss else 0), Money=150 * chapter + 20 * order + (300 if boss else 0),
                Diamond=5 * chapter if boss else 0,
                StarWinPoints=0 if tutorial else 12 + 2 * chapter, StarLostPoints=0 if tutorial else 16 + chapter,
                StarWinDiffPoints=0 if tutorial else 3 + chapter // 2,
                Rewards=[] if tutorial else [MATERIALS[(chapter + order) % len(MATERIALS)][0], cards[(chapter + order) % len(cards)]],
                RewardRates=[] if tutorial else [40, 10 + chapter],
                PlayerID=opponents[3:6] if boss else opponents[0:3], PositionX=float(-360 + 80 * (order - 1)),
                PositionY=float(60 * ((order % 2) * 2 - 1)), ChallengeOnlyOnce=tutorial,
                DailyChallengeNum=3 if boss else 99, MaxResetDailyChallengeNum=2 if boss else 0,
                Sort=21 if boss and chapter % 2 == 0 else 0, FriendNumber=FULL_TEAM,
            )
            fields.update(_goal(chapter, order))
            if not tutorial:
                fields.update(_sure_rewards(min(8, 1 + chapter + (1 if boss else 0)), order % 8))
            name = TUTORIAL_NAMES[order - 1] if tutorial else (
                f"{name_en} {chapter}-{order}" + (" (boss)" if boss else ""),
                f"{name_tw} {chapter}-{order}" + ("（頭目）" if boss else ""))
            explain = ("Learn the basics on court.", "在球場上學習基本操作。") if tutorial else (
                ("Beat the chapter's strongest team.", "擊敗本章最強的隊伍。") if boss else
                ("Reach the stage goals to win.", "達成關卡目標即可獲勝。"))
            rows.append(stage(stage_id, chapter, order, name, explain, **fields))
    return rows


def instances():
    rows = []
    for chapter in range(1, INSTANCE_CHAPTERS + 1):
        name_en, name_tw = INSTANCE_NAMES[chapter - 1]
        opponents = instance_opponents(chapter)
        for order in range(1, STAGES_PER_INSTANCE + 1):
            boss = order == STAGES_PER_INSTANCE
            stage_id = FIRST_INSTANCE_STAGE + chapter * 10 + order
            rows.append(stage(
                stage_id, chapter, order,
                (f"{name_en} {order}" + (" (boss)" if boss else ""), f"{name_tw} {order}" + ("（頭目）" if boss else "")),
                ("Instance stages can be played a few times a day.", "副本關卡每天可挑戰數次。"),
                Kind=9 if boss else 2, Hint=hint(2, 4) if boss else hint(2, 1), Bit0Num=150, Bit1Num=5 if boss else 0,
                CostValue=8 + 2 * chapter + (4 if boss else 0), DailyChallengeNum=3 if boss else 5,
                MaxResetDailyChallengeNum=3, PlayerAI=4 + chapter, OppenentAI=5 + chapter + (2 if boss else 0),
                Exp=200 * chapter, Money=600 * chapter, Diamond=10 * chapter if boss else 0,
                StarWinPoints=18 + 2 * chapter, StarLostPoints=18, StarWinDiffPoints=5,
                Rewards=[CARD_ITEM_GOLD + passive_id([60, 150, 160][chapter - 1], 2),
                         MATERIALS[(chapter + order) % len(MATERIALS)][0]], RewardRates=[5, 30],
                PlayerID=opponents[3:6] if boss else opponents[0:3], PositionX=float(-300 + 150 * (order - 1)),
                **_sure_rewards(min(8, 3 + chapter), 6 + order % 2)))
    return rows


def versus():
    rows = []
    for stage_id in range(10, 31):
        level = min(LEAGUE_LEVELS, 1 + (stage_id - 10) // 2)
        rows.append(stage(stage_id, 0, stage_id - 9, (f"League match {level}", f"聯盟賽 {level}"),
                          ("Win to climb the league.", "獲勝以提升聯盟積分。"), Hint=hint(2, 1), Bit0Num=180,
                          PlayerAI=3 + level, OppenentAI=3 + level, PlayerID=league_opponents(level),
                          Exp=50 * level, Money=200 * level, Sort=22 if stage_id == 30 else 0))
    for throne in range(THRONES):
        rows.append(stage(31 + throne, 0, throne + 1, (f"King throne {throne + 1}", f"王者寶座 {throne + 1}"),
                          ("Beat the king and take his throne.", "擊敗王者，奪下寶座。"), Hint=hint(2, 1), Bit0Num=180,
                          PlayerAI=10, OppenentAI=15 - throne, PlayerID=king_opponents(throne),
                          Exp=300, Money=1000 * (THRONES - throne)))
    for stage_id in range(51, 61):
        rows.append(stage(stage_id, 0, stage_id - 50, (f"Friendly match {stage_id - 50}", f"友誼賽 {stage_id - 50}"),
                          ("A friendly game against a friend's team.", "與好友球隊的友誼賽。"), Hint=hint(2, 1),
                          Bit0Num=150, FriendKind=1, PlayerAI=5, OppenentAI=5,
                          PlayerID=league_opponents(1 + (stage_id - 51) % LEAGUE_LEVELS), Exp=40, Money=150))
    for stage_id in range(61, 71):
        rows.append(stage(stage_id, 0, stage_id - 60, (f"Live match {stage_id - 60}", f"即時對戰 {stage_id - 60}"),
                          ("Play live against another club.", "與其他玩家即時對戰。"), Hint=hint(2, 1), Bit0Num=180,
                          FriendKind=2, PlayerAI=6, OppenentAI=6, FriendNumber=FULL_TEAM, Exp=80, Money=300))
    return rows


def actions():
    rows = []
    for n in range(1, 4):
        rows.append(stage(1000 + n, 0, n, (f"Gym drill {n}", f"訓練館特訓 {n}"), ("Reach the drill's goal.", "完成特訓目標。"),
                          Hint=hint(2, 0, STAT_GOALS[n]), Bit0Num=90, Bit2Num=3 + n, FriendKind=4, Exp=30 * n,
                          Money=200 * n, PlayerID=campaign_opponents(1)[0:3]))
    return rows


def build():
    return campaign() + instances() + versus() + actions()


def chapters():
    rows = []
    for chapter in range(1, MAIN_CHAPTERS + 1):
        en, tw = CHAPTER_NAMES[chapter - 1]
        mercenaries = MERCENARY_BASES[(chapter - 1) * 2:(chapter - 1) * 2 + 3]
        rows.append({
            "ID": chapter, "Chapter": chapter, "StarNum1": 10, "StarNum2": 24,
            "StarReward1": DIAMOND_PACKS[20 if chapter < 4 else 50], "StarReward2": CARD_ITEM_GOLD + active_id(60, chapter % 2),
            "MercenaryIDs": mercenaries, "Rewards": [],
            "NameTW": tw, "NameCN": cn(tw), "NameEN": en, "NameJP": en,
            "ExplainTW": f"第{chapter}章：{tw}。", "ExplainCN": cn(f"第{chapter}章：{tw}。"),
            "ExplainEN": f"Chapter {chapter}: {en}.", "ExplainJP": f"Chapter {chapter}: {en}.",
        })
    for chapter in range(1, INSTANCE_CHAPTERS + 1):
        en, tw = INSTANCE_NAMES[chapter - 1]
        rows.append({
            "ID": 1999 + chapter, "Chapter": chapter, "StarNum1": 0, "StarNum2": 0, "StarReward1": 0, "StarReward2": 0,
            "MercenaryIDs": [], "Rewards": [MONEY_PACKS[[1000, 2000, 5000][chapter - 1]], EXP_PACKS[100], MATERIALS[4 + chapter][0]],
            "NameTW": tw, "NameCN": cn(tw), "NameEN": en, "NameJP": en,
            "ExplainTW": "每天挑戰強敵，贏取稀有獎勵。", "ExplainCN": cn("每天挑戰強敵，贏取稀有獎勵。"),
            "ExplainEN": "Face strong clubs every day for rare rewards.",
            "ExplainJP": "Face strong clubs every day for rare rewards.",
        })
    return rows


def _event(kind, *, v1=0, v2=0, v3=0, ck=0, cv=0, cv2=0, other=0, next_event=0, actions=None):
    return {"ID": 0, "Kind": kind, "Value1": v1, "Value2": v2, "Value3": v3, "FinishCondition": 0,
            "ConditionKind": ck, "ConditionValue": cv, "ConditionValue2": cv2, "OtherEventID": other,
            "NextEventID": next_event, "Actions": actions or []}


def _move(team, index, move_kind, x, z):
    return {"Team": team, "Index": index, "MoveKind": move_kind,
            "Action": {"X": x, "Z": z, "Speedup": False, "Catcher": False, "Shooting": False}}


# In-match tutorial messages (tutorial numbers of the "tutorial" file) shown by the stage scripts.
MATCH_MESSAGES = {97: [101, 102, 110, 103], 98: [104, 105], 99: [111, 106, 107], 100: [108, 109]}

# Sides and moves of the scripts' players.
SELF, NPC = 0, 1
PLACE = 1

# Scripted AI kinds: feed the ball to a teammate, run to a loose ball, walk to the side's shooting spot and shoot.
FEED, PICK, SHOOT = 1, 2, 4

# The AI switch off leaves the court to the lesson: nobody but the scripted players moves.
AI_OFF = 0

# The first lesson's circle, a few steps from where the controlled player starts, clear of his standing teammates.
CIRCLE_X, CIRCLE_Z = 2, 4

# The spot the scripted shooter of the controlled side shoots from.
SHOOTING_SPOT_Z = 4.0

# The controlled player stands this far up the court before the last lesson hands him the ball: his dunk card
# reaches the rim from there.
CARD_SPOT_Z = 9.0


def stage_tutorials():
    """Scripts of the tutorial stages, each on a quiet court (the AI switched off: only the scripted players move).
    An event's identifier is its position: the start events (condition 0) run at load, the others are started by the
    event that names them (when its message closes, its circle is reached, the ball reaches the awaited player, the
    timing bar's perfect window opens or a block comes)."""
    m = MATCH_MESSAGES
    return [
        # The ball, the circle walked into; then a teammate stands on his shooting spot with the ball and shoots, and
        # his bar holds at its perfect window while its line explains it. He picks up his misses and shoots again.
        {"ID": 97, "Events": [
            _event(7, v1=AI_OFF),
            _event(6, v1=m[97][0], next_event=2),
            _event(2, v1=SELF, v2=0, ck=1, other=3),
            _event(8, v1=CIRCLE_X, v2=CIRCLE_Z, v3=1, cv=SELF, cv2=0, ck=1, other=4, next_event=5),
            _event(6, v1=m[97][1], ck=4),
            _event(9, v1=20, ck=1, other=6),
            _event(4, actions=[_move(SELF, 1, PLACE, 0.0, SHOOTING_SPOT_Z)], ck=1, other=7),
            _event(2, v1=SELF, v2=1, ck=1, other=8),
            _event(11, v1=SELF, v2=1, v3=PICK, ck=1, other=9),
            _event(11, v1=SELF, v2=1, v3=SHOOT, ck=1, other=10),
            _event(6, v1=m[97][2], ck=4),
            _event(6, v1=m[97][3], ck=7),
        ]},
        # A teammate takes the ball and feeds it to the controlled player, who takes it to the rim; the teammate
        # picks up a miss and feeds him again.
        {"ID": 98, "Events": [
            _event(12, v1=1),
            _event(7, v1=AI_OFF),
            _event(6, v1=m[98][0], next_event=3),
            _event(2, v1=SELF, v2=1, ck=1, other=4),
            _event(11, v1=SELF, v2=1, v3=PICK, ck=1, other=5),
            _event(11, v1=SELF, v2=1, v3=FEED, cv=SELF, cv2=0, ck=3, next_event=6),
            _event(6, v1=m[98][1], ck=4),
        ]},
        # An opponent takes the ball and shoots: the block moment of his shot freezes him and the ball while its line
        # is read, and the shot counts as the controlled player's block; then a bonus, the ball won, and a two-point
        # basket to win, a teammate feeding back a miss.
        {"ID": 99, "Events": [
            _event(7, v1=AI_OFF),
            _event(6, v1=m[99][0], next_event=2),
            _event(2, v1=NPC, v2=0, ck=1, other=3),
            _event(11, v1=NPC, v2=0, v3=SHOOT, ck=4),
            _event(6, v1=m[99][1], ck=9, next_event=5),
            _event(3, v1=SELF, v2=0, v3=6, cv2=10, ck=1, other=6),
            _event(2, v1=SELF, v2=0, ck=1, other=7),
            _event(11, v1=SELF, v2=1, v3=PICK, ck=1, other=8),
            _event(11, v1=SELF, v2=1, v3=FEED, cv=SELF, cv2=0, ck=1, other=9),
            _event(6, v1=m[99][2], ck=4),
        ]},
        # A card with a full anger bar; once its line is read the controlled player stands in reach of the rim with
        # the ball, and his card glows.
        {"ID": 100, "Events": [
            _event(14, v1=SELF, v2=0, v3=active_id(60, 0)),
            _event(7, v1=AI_OFF),
            _event(6, v1=m[100][0], next_event=3),
            _event(4, actions=[_move(SELF, 0, PLACE, 0.0, CARD_SPOT_Z)], ck=1, other=4),
            _event(2, v1=SELF, v2=0, ck=1, other=5),
            _event(6, v1=m[100][1], ck=4),
        ]},
    ]
