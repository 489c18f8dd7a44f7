"""Court and club rows: set plays, hoop shot points, AI skill firing, effects, levels, team names, building
levels, analytics names, bad words, notices, videos and the tutorial lines."""

import math

import items
from common import cn
from stages import MATCH_MESSAGES, TUTORIAL_STAGES

# Set plays: per kind prefix, three plays whose points run from the back court to the shooting spots.
TACTIC_KINDS = ["AttackNormal", "AttackShoot2", "AttackShoot3", "Inbounds", "InboundsDef", "MoveFrontCourt",
                "HalfInbounds", "HalfInboundsDef"]
SPOTS = {
    "C": [(0.0, 10.5), (-1.5, 11.5), (1.5, 11.0)],
    "F": [(-4.5, 9.0), (4.5, 9.5), (-5.5, 12.5)],
    "G": [(0.0, 6.5), (3.0, 7.0), (-6.5, 10.5)],
}
PLAYS_PER_KIND = 3


def _action(x, z, speedup=False, catcher=False, shooting=False):
    return {"X": round(x, 2), "Z": round(z, 2), "Speedup": speedup, "Catcher": catcher, "Shooting": shooting}


def _path(kind, letter, play):
    sx, sz = SPOTS[letter][play % 3]
    if kind.startswith("Half") or kind.startswith("Inbounds"):
        defence = kind.endswith("Def")
        side = -1 if play % 2 else 1
        start = (side * 7.5, 13.5) if kind.startswith("Half") else (side * 3.0, -13.5)
        points = [_action(*start), _action(sx * (0.6 if defence else 1.0), sz - (1.5 if defence else 0.0), speedup=True)]
        if not defence and letter == "G":
            points[-1]["Catcher"] = True
        return points
    if kind == "MoveFrontCourt":
        return [_action(sx * 0.5, -2.0, speedup=True), _action(sx, sz - 3.0)]
    shooter = {"AttackShoot2": "C", "AttackShoot3": "G", "AttackNormal": "F"}[kind] == letter
    if kind == "AttackShoot3" and shooter:
        sx, sz = (6.6 * math.sin(play), 14.0 - 6.6 * math.cos(play) * 0.9)
    return [_action(sx * 0.5, sz - 2.0), _action(sx, sz, speedup=play == 1, catcher=shooter, shooting=shooter)]


def tactics():
    rows = []
    for kind in TACTIC_KINDS:
        for letter in "CFG":
            for play in range(PLAYS_PER_KIND):
                rows.append({"Name": f"{kind}{letter}{play + 1}",
                             "CActions": _path(kind, "C", play), "FActions": _path(kind, "F", play),
                             "GActions": _path(kind, "G", play)})
    return rows


def ball_positions():
    rows = []
    for clip in list(range(0, 12)) + list(range(100, 113)):
        scored = clip < 100
        n = clip if scored else clip - 100
        rows.append({"AnimationName": f"BasketballAction_{clip}",
                     "ShootPositionX": round(0.3 * math.sin(n), 2) if scored else round(0.45 * math.cos(n), 2),
                     "ShootPositionY": round(0.35 + 0.02 * (n % 4), 2) if scored else round(0.2 + 0.03 * (n % 5), 2),
                     "ShootPositionZ": round(-0.25 + 0.05 * (n % 3), 2) if scored else round(0.4 * math.sin(n), 2)})
    return rows


SITUATIONS = ["Win", "PVPWin", "ScoreDiff", "LostPoints", "Score", "Dunk", "Point3", "Point2", "Elbow", "Push",
              "Steal", "Block"]
FIRE_COLUMNS = ["Shoot40", "Dunk60", "Dunk70", "Rebound140", "Steal150", "Block160", "Block161", "Push170",
                "Push171", "Elbow180", "Buff210", "Buff300", "Buff310"]
# The columns each situation favours, highest priority first (attack side, then defence side).
FAVOURED = {
    "Win": (["Dunk70", "Shoot40", "Dunk60", "Buff210"], ["Block161", "Steal150", "Block160", "Buff300"]),
    "PVPWin": (["Dunk70", "Dunk60", "Shoot40", "Buff310"], ["Block161", "Block160", "Steal150", "Buff300"]),
    "ScoreDiff": (["Shoot40", "Dunk70", "Buff210"], ["Steal150", "Block160", "Push170"]),
    "LostPoints": (["Rebound140", "Buff210", "Shoot40"], ["Block160", "Block161", "Steal150", "Buff300"]),
    "Score": (["Shoot40", "Dunk60", "Dunk70"], ["Block160", "Rebound140", "Steal150"]),
    "Dunk": (["Dunk70", "Dunk60", "Push171"], ["Block161", "Push170"]),
    "Point3": (["Shoot40", "Buff210"], ["Buff310", "Steal150"]),
    "Point2": (["Dunk60", "Shoot40"], ["Block160", "Buff300"]),
    "Elbow": (["Elbow180", "Push171"], ["Elbow180", "Push170"]),
    "Push": (["Push171", "Push170"], ["Push170", "Elbow180"]),
    "Steal": (["Rebound140", "Buff210"], ["Steal150", "Buff310"]),
    "Block": (["Dunk70", "Elbow180"], ["Block160", "Block161"]),
}


def ai_fire_active_skill():
    """Twenty-four situations by thirteen priorities: 0 leaves a kind out, ties share a priority group."""
    rows = []
    for suffix, side in (("", 0), ("Def", 1)):
        for situation in SITUATIONS:
            favoured = FAVOURED[situation][side]
            data = {"StageWinSituation": situation + suffix}
            for column in FIRE_COLUMNS:
                data[column] = 0
            for rank, column in enumerate(favoured):
                data[column] = max(1, 9 - 2 * rank)
            for column in FIRE_COLUMNS:
                if data[column] == 0 and column.startswith("Buff"):
                    data[column] = 1
            rows.append(data)
    return rows


PRELOAD_EFFECTS = ["ShootingFX", "DunkFX", "BlockFX", "StealFX", "ReboundFX", "PassFX", "BallHoldFX", "FXGetAward",
                   "SkillFX_Active", "SkillFX_Passive", "AngerFullFX", "PerfectFX", "GoodFX", "ScoreFX", "ThreePointFX"]


def preload_effects():
    return [{"Name": name} for name in PRELOAD_EFFECTS]


MAX_LEVEL = 60


def exp_levels(screen_tutorials):
    rows = []
    hints = {2: [1], 3: [2], 5: [3, 4], 8: [5], 10: [6]}
    ui = {2: 2, 3: 1, 5: 6, 8: 4, 10: 5, 15: 3}
    for lv in range(1, MAX_LEVEL + 1):
        rows.append({"Lv": lv, "LvUpExp": 100 + 60 * (lv - 1) + 8 * (lv - 1) ** 2, "UI": ui.get(lv, 0),
                     "TutorialID": screen_tutorials.get(lv, 0), "NewTutorialID": 0,
                     "HintButton": hints.get(lv, []), "AddCost": min(40, (lv - 1) // 2)})
    return rows


TEAM_NAME_PARTS = [
    ("Harbour", "港口", "Night", "夜行", "Hawks", "老鷹"), ("Golden", "黃金", "Iron", "鋼鐵", "Tigers", "猛虎"),
    ("Northern", "北方", "Thunder", "雷霆", "Wolves", "群狼"), ("Eastside", "東區", "Rapid", "疾風", "Dragons", "飛龍"),
    ("Old Town", "老城", "Silent", "寂靜", "Sharks", "鯊魚"), ("Riverside", "河岸", "Red", "赤紅", "Bulls", "蠻牛"),
    ("Hilltop", "山頂", "Blue", "湛藍", "Owls", "夜梟"), ("Midtown", "市中心", "Wild", "狂野", "Foxes", "狐狸"),
    ("Seaside", "海濱", "Brave", "勇敢", "Lions", "雄獅"), ("Downtown", "鬧區", "Lucky", "幸運", "Rockets", "火箭"),
]


def team_names():
    rows = []
    for p1e, p1t, p2e, p2t, p3e, p3t in TEAM_NAME_PARTS:
        rows.append({"TeamName1TW": p1t, "TeamName2TW": p2t, "TeamName3TW": p3t,
                     "TeamName1EN": p1e + " ", "TeamName2EN": p2e + " ", "TeamName3EN": p3e,
                     "TeamName1CN": cn(p1t), "TeamName2CN": cn(p2t), "TeamName3CN": cn(p3t)})
    return rows


BUILDING_FIELDS = ["Gym", "Basket", "Ad", "Store", "Chair", "Door", "Logo", "Calendar", "Mail"]
BUILDING_LEVELS = 20
# The attribute each building raises (EBonus; 20 and 23 are starting and maximum anger).
BUILDING_ATTRIBUTE = {"Gym": 4, "Basket": 1, "Ad": 0, "Store": 0, "Chair": 23, "Door": 9, "Logo": 20, "Calendar": 0,
                      "Mail": 0}
# Buildings whose last levels have no upgrade: the calendar and the mailbox stop early.
BUILDING_TOP = {"Calendar": 10, "Mail": 5}


def architecture_levels():
    rows = []
    for lv in range(1, BUILDING_LEVELS + 1):
        data = {"LV": lv}
        for b, name in enumerate(BUILDING_FIELDS):
            top = BUILDING_TOP.get(name, BUILDING_LEVELS - 1)
            upgradable = lv <= top
            data[f"{name}Time"] = round(0.5 * lv, 1) if upgradable else 0.0
            data[f"{name}SpendKind"] = 1 if lv < 10 else 0
            data[f"{name}Cost"] = (1000 * lv if lv < 10 else 20 * lv) if upgradable else 0
            data[f"{name}AttrKind"] = BUILDING_ATTRIBUTE[name]
            data[f"{name}AttrValue"] = round(0.5 * lv, 1) if BUILDING_ATTRIBUTE[name] else float(60 + 5 * lv)
            data[f"{name}Material"] = 30001 + (b + lv) % 8 if lv >= 5 and upgradable else 0
            data[f"{name}MaterialNum"] = lv // 5 if lv >= 5 and upgradable else 0
        rows.append(data)
    return rows


# Analytics screens, reported by identifier when a screen is shown.
SCREENS = [
    (1, "Loading"), (2, "MainLobby"), (3, "GameLobby"), (4, "PVP"), (5, "SelectRole"), (6, "MainStage"),
    (7, "MainStageChapter"), (8, "Tutorial"), (9, "GamePause"), (10, "Instance"), (11, "SkillFormation"),
    (12, "AvatarFitted"), (13, "Equipment"), (14, "Social"), (15, "Shop"), (16, "Mall"), (17, "Recharge"),
    (18, "BuildQueue"), (19, "SuitAvatar"), (20, "Mission"), (21, "PlayerPotential"), (22, "PlayerInfo"),
    (23, "GameSetting"), (34, "MainStageGame"), (35, "InstanceGame"), (36, "GameResult"), (37, "DailyLogin"),
    (38, "CreateRolePosition"), (39, "CreateRoleStyle"), (40, "CreateRoleFrame"), (41, "FriendlyGame"),
]
# A club building chosen in the lobby reports 24 + its index. The daily extreme action (index 9) lands on 33, the
# screen a league or live match reports when it starts, so that row keeps the match's name.
BUILDING_SCREEN_BASE = 24
BUILDING_NAMES = [en for en, _ in items.BUILDINGS] + ["ExtremeAction"]
MATCH_SCREEN = (33, "PVPGame")

# Analytics events: (ID, Category, Action, Label, Value). Label and Value are what a report carries when its caller
# gives none; where the caller always gives one, the label names what it puts there and the value is 0.
EVENTS = [
    (10, "League", "Open", "screen", 1), (11, "League", "Buy ticket", "diamonds", 0),
    (12, "League", "Search", "money", 0), (13, "League", "Refresh opponent", "money", 0),
    (14, "League", "Tactic", "tactic", 1), (15, "League", "Skill cards", "deck", 1),
    (16, "ValueItem", "New", "item", -1), (17, "League", "Start", "level", 1),
    (18, "League", "Partner friend", "partner", 1), (19, "League", "Partner other", "partner", 1),
    (20, "League", "Win coins", "league level", 0), (21, "League", "Daily award", "league coins", 0),
    (25, "League", "Speed", "time scale", 1),
    (42, "GameResult", "Lose", "screen", 1), (43, "GameResult", "Win", "screen", 1),
    (50, "GameLobby", "Tutorial", "mode", 1), (51, "GameLobby", "Story", "mode", 1),
    (52, "Stage", "Reset daily challenge", "stage", 0),
    (53, "MainStage", "Tactic", "tactic", 1), (54, "MainStage", "Skill cards", "deck", 1),
    (55, "MainStage", "Cards added", "skills", 1), (56, "MainStage", "Rent partner", "diamonds", 0),
    (57, "MainStage", "Partner friend", "partner", 1), (58, "MainStage", "Partner other", "partner", 1),
    (59, "Stage", "Random reward offered", "stage", 0),
    (60, "Stage", "Random reward kind 31", "stage", 0), (61, "Stage", "Random reward kind 32", "stage", 0),
    (62, "MainStage", "Start", "level", 1), (63, "MainStage", "Power", "stage", 0),
    (64, "MainStage", "Speed", "time scale", 1),
    (68, "MainStage", "Star reward first", "chapter", 1), (69, "MainStage", "Star reward second", "chapter", 1),
    (101, "Instance", "Open", "map", 1), (102, "Instance", "Tactic", "tactic", 1),
    (103, "Instance", "Skill cards", "deck", 1), (104, "Instance", "Cards added", "skills", 1),
    (105, "Instance", "Rent partner", "diamonds", 0),
    (106, "Instance", "Partner friend", "partner", 1), (107, "Instance", "Partner other", "partner", 1),
    (108, "SkillCard", "Open", "deck", 1), (109, "SkillCard", "Cards added", "skills", 1),
    (110, "SkillCard", "Reinforce", "card", 0), (111, "SkillCard", "Evolve", "card", 0),
    (112, "Instance", "Start", "level", 1), (113, "Instance", "Power", "stage", 0),
    (114, "Instance", "Speed", "time scale", 1),
    (151, "Avatar", "Open", "wardrobe", 1),
    (201, "ValueItem", "Open", "equipment", 1), (202, "ValueItem", "Inlay", "item", 1),
    (203, "ValueItem", "Upgrade", "item", 0),
    (204, "Social", "Open", "screen", 1), (205, "Social", "Refresh friends", "diamonds", 0),
    (206, "Shop", "Open", "screen", 1), (207, "Social", "Like", "social coins", 2),
    (208, "Mail", "Gift", "claim", 1), (209, "Shop", "Refresh", "diamonds", 0),
    (210, "Shop", "Buy with diamonds", "item", 0), (211, "Shop", "Buy with money", "item", 0),
    (212, "Shop", "Buy with league coins", "item", 0), (213, "Shop", "Buy with social coins", "item", 0),
    (251, "Mall", "Open", "screen", 1),
    (252, "Mall", "Free draw", "gold or skill box", 0), (253, "Mall", "One draw", "gold or skill box", 0),
    (254, "Mall", "Five draws", "gold or skill box", 0), (255, "Mall", "Ten draws", "gold or skill box", 0),
    (301, "Mall", "Free draw", "bronze box", 0), (302, "Mall", "One draw", "bronze box", 0),
    (303, "Mall", "Five draws", "bronze box", 0), (304, "Mall", "Ten draws", "bronze box", 0),
    (351, "Mall", "One draw", "silver box", 0), (352, "Mall", "Five draws", "silver box", 0),
    (353, "Mall", "Ten draws", "silver box", 0),
    (402, "Recharge", "Buy money", "money", 1), (403, "Recharge", "Buy stamina", "stamina", 1),
    (404, "Gym", "Queue", "open", 1), (405, "Gym", "Queue", "buy", 1000), (406, "Suit", "Open", "album", 1),
    (410, "Recharge", "Stamina item", "item", 1), (411, "Recharge", "Money item", "item", 1),
    (451, "Mission", "Open", "screen", 1),
    (452, "Mission", "Reward diamonds", "mission", 0), (453, "Mission", "Reward money", "mission", 0),
    (454, "Mission", "Reward league coins", "mission", 0), (455, "Mission", "Reward social coins", "mission", 0),
    (456, "Mission", "Reward experience", "mission", 0),
    (501, "Potential", "Open", "screen", 1), (502, "Potential", "Reset", "diamonds", 0),
    (551, "PlayerInfo", "Open", "screen", 1), (552, "PlayerInfo", "Rename", "name", 1),
    (553, "Setting", "Open", "screen", 1), (554, "Setting", "Joystick relative to court", "on", 1),
    (555, "Setting", "Camera rotation", "on", 1), (556, "Setting", "Control changed", "on", 1),
    (656, "Gym", "Collect money", BUILDING_NAMES[1], 0),
    (1100, "Lobby", "Back key", "level", 1), (1102, "CreateRole", "Next suit", "frame", 1),
    (1110, "CreateRole", "Start", "style", 1), (1116, "CreateRole", "Random style", "style", 1),
    (1117, "CreateRole", "Style back", "style", 1),
]
# The result buttons of a played stage, by stage kind; the label is the stage.
RESULT_BUTTON_EVENTS = {"MainStage": 65, "League": 22, "Instance": 115}
RESULT_BUTTONS = ["Exit", "Again", "Next"]
# The wardrobe's purchases of avatar parts 1 to 7: 151 + part.
AVATAR_PART_EVENT_BASE = 151
AVATAR_PARTS = ["Hair", "Hand dress", "Cloth", "Pants", "Shoes", "Head dress", "Back"]
# The parts of a created role, in the order the creation reports them.
CREATE_ROLE_PART_EVENTS = [(1111, "Body"), (1112, "Hair"), (1113, "Cloth"), (1114, "Pants"), (1115, "Shoes")]
# The match controls; the label is the stage.
CONTROL_EVENTS = [(1201, "Pass A"), (1202, "Pass B"), (1203, "Pass"), (1204, "Shoot"), (1205, "Steal"),
                  (1206, "Block"), (1207, "Elbow"), (1208, "Push")]
# Club buildings, 50 identifiers apart: choosing one (every index), upgrading it and buying a skin (the buildings
# that open the building window).
BUILDING_EVENT_BASE = 601
BUILDING_EVENT_STEP = 50
WINDOW_BUILDINGS = [1, 2, 3, 5, 6, 7]


def statistic_screens():
    buildings = [(BUILDING_SCREEN_BASE + i, "Gym" + name) for i, name in enumerate(BUILDING_NAMES)]
    rows = dict(SCREENS + buildings)
    rows[MATCH_SCREEN[0]] = MATCH_SCREEN[1]
    return [{"ID": i, "Name": rows[i]} for i in sorted(rows)]


def _event_families():
    for category, first in RESULT_BUTTON_EVENTS.items():
        for n, button in enumerate(RESULT_BUTTONS):
            yield first + n, category, "Result " + button.lower(), "stage", 1
    for part, name in enumerate(AVATAR_PARTS, start=1):
        yield AVATAR_PART_EVENT_BASE + part, "Avatar", "Buy " + name.lower(), "item", 0
    for event, part in CREATE_ROLE_PART_EVENTS:
        yield event, "CreateRole", part, "item", 1
    for event, control in CONTROL_EVENTS:
        yield event, "Game", control, "stage", 1
    for index, name in enumerate(BUILDING_NAMES):
        base = BUILDING_EVENT_BASE + BUILDING_EVENT_STEP * index
        yield base, "Gym", "Choose", name, 1
        if index in WINDOW_BUILDINGS:
            yield base + 1, "Gym", "Upgrade", name, 0
            yield base + 2, "Gym", "Buy skin", name, 0


def statistic_events():
    rows = {}
    for event in EVENTS + list(_event_families()):
        if event[0] in rows:
            raise ValueError(f"analytics event {event[0]} is listed twice")
        rows[event[0]] = event
    return [dict(zip(("ID", "Category", "Action", "Label", "Value"), rows[i])) for i in sorted(rows)]


DIRTY_WORDS = ["idiot", "stupid", "loser", "damn", "moron", "scum", "cheater", "noob", "trash", "fool", "白痴", "笨蛋",
               "垃圾", "廢物", "去死"]


def dirty_words():
    return [{"Word": word} for word in DIRTY_WORDS]


def billboard():
    # The log-in billboard is the row of the operating-system code the client reports (0 to 3).
    welcome = ("歡迎來到籃球俱樂部！新賽季開打，快來挑戰主線關卡吧。", "Welcome to the club! A new season has begun: take on the campaign.")
    rows = [(os_code, *welcome) for os_code in range(4)] + [
        (-7, "https://example.org/courtside", "https://example.org/courtside"),
        (-8, "", ""),
        (-9, "https://example.org/courtside/notice?lang={3}&os={2}&v={4}", "https://example.org/courtside/notice?lang={3}&os={2}&v={4}"),
    ]
    special = ["GM", "Courtside", "Coach", "Referee", "Scout", "Staff", "Moderator", "Support", "Announcer"]
    rows += [(-101 - k, name, name) for k, name in enumerate(special)]
    return [{"ChannelID": cid, "TextTW": tw, "TextCN": cn(tw), "TextEN": en} for cid, tw, en in rows]


def videos():
    return [{"Title": title, "VideoID": vid} for title, vid in
            [("Season trailer", "courtside-trailer"), ("Dunk highlights", "courtside-dunks"),
             ("How to play", "courtside-howto")]]


def _line(tutorial_id, line, kind, text, hint=("", ""), ui_name="", value=0, path="", hint_path="", scale_path="", talk=1):
    en, tw = text
    hint_en, hint_tw = hint
    return {"ID": tutorial_id, "Line": line, "Kind": kind, "Title": "", "UIName": ui_name, "Wait": 0.0,
            "Value": value, "Offsetx": 0, "Offsety": 0, "TalkIndex": talk, "TalkL": 1, "TalkR": 2, "ActionL": 0,
            "ActionR": 0, "UIPath": path, "HintPath": hint_path, "ScalePath": scale_path,
            "TextTW": tw, "TextCN": cn(tw), "TextJP": en, "TextEN": en,
            "HintTW": hint_tw, "HintCN": cn(hint_tw), "HintJP": hint_en, "HintEN": hint_en}


MATCH_TEXTS = {
    101: [("Welcome to the court! Use the joystick to move.", "歡迎來到球場！用搖桿移動球員。")],
    102: [("Walk into the glowing circle.", "走進發光的圓圈。")],
    103: [("Press the shot button at the top of the bar for a perfect shot.", "在計量條最高點按下投籃，就是完美出手。")],
    104: [("Your teammate gets the ball: call for a pass!", "隊友會拿到球，向他要球！")],
    105: [("Take the ball to the rim and press shoot to score.", "帶球靠近籃框，按投籃得分。")],
    106: [("He shoots: this is the moment to jump and block!", "對手出手了：這就是起跳封阻的時機！")],
    107: [("Great timing: the ball is yours! Now score a basket to win.", "時機抓得好，球是你的了！現在投進一球就能獲勝。")],
    108: [("Your anger bar is full: your active card is ready.", "怒氣已滿，你的主動卡已經就緒。")],
    109: [("Close to the rim with the ball, your card glows: fire it to win!", "持球靠近籃框時卡片會發光，施放它贏得比賽！")],
    111: [("Defence: he will take the ball and shoot. Watch for his jump.", "防守：對手會拿球出手，注意他起跳的時機。")],
    110: [("Your teammate takes the shot: watch the bar over his head.", "隊友要出手了，注意他頭上的計量條。")],
}

# The tutorial the lobby shows a player without a name, and the screen its click line opens.
NAMING_TUTORIAL = 34
NAMING_SCREEN = "UINamed"

# The tutorial of the first powerful retry after a lost stage, and the button its click line waits on.
POWERFUL_RETRY_TUTORIAL = 20
POWERFUL_RETRY_BUTTON = "UIGameNext/Bottom/Again"

# First visits of the screens a new player meets on his way to the first stages: tutorial id, the level whose
# level-up starts it, the screen, and its lines (English, Chinese, the widget path, the step: click, hint or message).
SCREEN_TUTORIALS = [
    (201, 2, "UIGameMode", [("Story mode leads through the campaign.", "劇情模式帶你走過主線。",
                              "UIGameMode/Center/Window/ButtonStory", "hint")]),
    (202, 3, "UIMainStage", [("Pick a stage on the campaign map.", "在主線地圖上選擇關卡。", "", "message"),
                             ("Press the open stage.", "點選已開放的關卡。",
                              "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement97", "pulse")]),
    (203, 5, "UISelectRole", [("Your line-up is ready: start the match here.", "陣容已就緒，從這裡開始比賽。",
                               "UISelectRole/BottomRight/StartBtn", "hint")]),
]


def tutorials():
    rows = []
    for stage_id, messages in MATCH_MESSAGES.items():
        for tutorial_id in messages:
            for line, text in enumerate(MATCH_TEXTS[tutorial_id], start=1):
                rows.append(_line(tutorial_id, line, 3, text))
    rows.append(_line(301, 1, 1, ("Your first match starts now.", "你的第一場比賽開始了。"), value=TUTORIAL_STAGES[0]))
    rows.append(_line(302, 1, 2, ("Well played! Check your rewards.", "打得好！看看你的獎勵。"), value=TUTORIAL_STAGES[-1]))
    # The first naming: back in the lobby once the second lesson is won (an end-of-stage tutorial, so a lost lesson's
    # retry is never covered), and from the lobby's player button while the player has no name. Its click line
    # names the naming dialog, which no widget is called: the overlay opens that screen by name.
    for tutorial_id, kind, stage in ((303, 2, TUTORIAL_STAGES[1]), (NAMING_TUTORIAL, 4, 0)):
        rows.append(_line(tutorial_id, 1, kind, ("Now choose your player's name.", "現在為你的球員取個名字。"), value=stage))
        rows.append(_line(tutorial_id, 2, kind, ("", ""), value=stage, path=NAMING_SCREEN))
    # The first retry with a full anger bar, shown by the next-stage bar's Again: what it gives, then Again pressed
    # through the overlay, which starts the retry.
    rows.append(_line(POWERFUL_RETRY_TUTORIAL, 1, 3, ("This retry starts with a full anger bar: your card is ready at once.",
                                                      "這次重賽怒氣全滿，卡片一開場就能施放。")))
    rows.append(_line(POWERFUL_RETRY_TUTORIAL, 2, 3, ("", ""), path=POWERFUL_RETRY_BUTTON))
    for tutorial_id, _, screen, lines in SCREEN_TUTORIALS:
        for line, (en, tw, path, step) in enumerate(lines, start=1):
            rows.append(_line(tutorial_id, line, 4, (en, tw), ui_name=screen if line == 1 else "", **{
                "click": {"path": path}, "hint": {"hint_path": path}, "pulse": {"scale_path": path}, "message": {},
            }[step]))
    return rows


def screen_tutorial_levels():
    return {level: tutorial_id for tutorial_id, level, _, _ in SCREEN_TUTORIALS}
