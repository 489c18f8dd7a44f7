"""Shared helpers of the content generator: file writing, versions and the Chinese script conversion."""

import json
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
GAME_DATA = os.path.join(ROOT, "content", "GameData")

# The 41 data files in the client's loading order.
FILES = [
    "greatplayer", "tactical", "baseattr", "ballposition", "skill", "stage", "item", "stagechapter",
    "createroleitem", "aiskilllv", "preloadeffect", "tutorial", "stagetutorial", "exp", "teamname", "textconst",
    "skillrecommend", "mission", "pickcost", "recharge", "mall", "pvp", "limit", "daily", "suitcard", "suititem",
    "lifetime", "potential", "diamonds", "architectureexp", "statisticscreen", "statisticevent",
    "aifireactiveskill", "rank", "dirtywords", "achieve", "event", "eventtime", "playergroup", "billboard",
    "youtube",
]

# Files written by hand; the generator reads them but never rewrites them.
HAND_AUTHORED = {"limit"}

# Body types and court positions share their numbers: 0 centre, 1 forward, 2 guard.
BODY_TYPES = (0, 1, 2)
POSITION_LETTER = {0: "C", 1: "F", 2: "G"}

# Attribute bonus kinds (EBonus) 1 to 12 with their names.
ATTRIBUTES = {
    1: ("Two-pointer", "兩分"), 2: ("Three-pointer", "三分"), 3: ("Speed", "速度"), 4: ("Stamina", "體力"),
    5: ("Strength", "力量"), 6: ("Dunk", "灌籃"), 7: ("Rebound", "籃板"), 8: ("Block", "封阻"),
    9: ("Defence", "防守"), 10: ("Steal", "抄截"), 11: ("Dribble", "運球"), 12: ("Pass", "傳球"),
}

# Traditional to simplified characters for the text columns the generator writes; characters outside the map are
# the same in both scripts.
_PAIRS = (
    "體体傳传運运擊击級级關关戰战場场賽赛獎奖勵励幣币鑽钻積积聯联購购買买賣卖裝装備备選选擇择員员會会務务隊队"
    "費费開开啟启時时間间點点數数學学習习練练標标說说設设請请確确認认錯错誤误網网絡络連连線线資资載载讀读檔档"
    "發发現现據据實实驗验證证書书館馆團团貨货單单雙双進进階阶換换樂乐歡欢來来對对話话題题號号碼码張张鍵键風风"
    "雲云龍龙鳳凤門门樓楼層层廣广術术師师將将帥帅傑杰偉伟紅红綠绿藍蓝黃黄灣湾東东羅罗馬马記记憶忆處处態态顯显"
    "礎础條条經经強强轉转變变傷伤隨随機机與与寶宝錢钱貴贵軍军燈灯鐘钟錶表鬥斗爭争擴扩總总額额補补給给歷历紀纪"
    "錄录區区電电視视訊讯報报導导臺台這这種种們们個个結结後后無无還还沒没麼么嗎吗為为從从於于長长閃闪護护擋挡"
    "轟轰嘯啸飆飙衝冲勁劲搶抢斷断蓋盖罰罚專专屬属裡里邊边過过夠够頭头髮发褲裤飾饰項项鍊链鬆松緊紧訓训園园廳厅"
    "療疗頁页圖图應应該该檢检價价值值獲获優优惠惠贈赠親亲愛爱歸归邀邀絕绝鍛锻觀观眾众勢势勝胜負负敗败輸输贏赢"
    "簽签週周續续領领達达階阶當当暫暂緩缓動动復复舊旧陣阵營营協协帳帐綁绑輸输稱称範范圍围隱隐遊游戲戏畫画壓压"
    "縮缩權权語语言言簡简聲声鏡镜鎖锁雜杂誌志錦锦熱热庫库亞亚紀纪獨独飛飞躍跃滑滑翔翔旋旋轉转讓让擁拥廠厂"
    "蘭兰鐵铁銀银銅铜鋒锋衛卫藥药錄录產产車车氣气燒烧極极狀状況况陽阳陰阴體体認认識识興兴盡尽滿满兩两"
    "夢梦殺杀勳勋權权憑凭儲储藝艺術术殼壳盤盘齊齐歲岁鬧闹寫写讚赞遲迟靈灵魚鱼鳥鸟麥麦農农傘伞環环鑰钥匙匙"
    "則则減减驗验懸悬詳详細细義义闆板闖闯劃划務务奪夺懲惩罰罚錯错誤误獵猎變变紛纷揮挥攜携幫帮團团員员"
    "丟丢佇伫倫伦側侧傭佣僱雇兌兑內内凱凯刪删剋克創创國国圓圆墊垫壞坏夾夹奧奥審审尋寻帶带彈弹搖摇撲扑撿捡曆历櫃柜欄栏歐欧潛潜濱滨煉炼牆墙獅狮獻献盃杯禮礼築筑籃篮約约組组維维編编繼继職职膠胶膩腻萊莱著着蠻蛮製制觸触計计詢询試试詩诗誼谊諾诺貢贡販贩贊赞蹤踪軀躯輯辑違违適适鋼钢鍋锅鑑鉴鑲镶閒闲離离靜静頂顶預预頻频類类餘余騎骑魯鲁鯊鲨鷹鹰業业節节筆笔競竞閉闭徑径薦荐"
    "劇剧準准難难緒绪腦脑訂订遠远佔占僅仅"
)
_SIMPLIFIED = str.maketrans({_PAIRS[i]: _PAIRS[i + 1] for i in range(0, len(_PAIRS), 2)})


def cn(text_tw):
    """The simplified-script form of a traditional-script text."""
    return text_tw.translate(_SIMPLIFIED)


def path_of(name):
    return os.path.join(GAME_DATA, name + ".json")


def dump_rows(rows):
    """One row per line, so a change shows as a change of that row."""
    lines = [json.dumps(row, ensure_ascii=False, separators=(", ", ": ")) for row in rows]
    return "[\n" + ",\n".join("  " + line for line in lines) + "\n]\n"


def read_rows(name):
    with open(path_of(name), encoding="utf-8") as f:
        return json.load(f)


def write_files(files):
    """Writes every generated file and the version list; a file whose text changed gets the next version."""
    versions = {}
    if os.path.exists(path_of("dataversion")):
        for entry in read_rows("dataversion"):
            versions[entry["FileName"]] = entry["Version"]
    changed = []
    for name in FILES:
        if name in HAND_AUTHORED:
            versions.setdefault(name, 1)
            continue
        text = dump_rows(files[name])
        old = None
        if os.path.exists(path_of(name)):
            with open(path_of(name), encoding="utf-8") as f:
                old = f.read()
        if old != text:
            with open(path_of(name), "w", encoding="utf-8", newline="\n") as f:
                f.write(text)
            versions[name] = versions.get(name, 0) + 1
            changed.append(name)
    with open(path_of("dataversion"), "w", encoding="utf-8", newline="\n") as f:
        f.write(dump_rows([{"FileName": n, "Version": versions.get(n, 1)} for n in FILES]))
    return changed
