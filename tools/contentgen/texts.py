"""The text table: every identifier the client looks up, in English and traditional Chinese (the simplified
column is converted from it). Families of identifiers that follow a rule are built by the functions below."""

from common import ATTRIBUTES, cn
from economy import MISSION_KINDS
from card_texts import CARD_TEXTS
from lottery_texts import LOTTERY_TEXTS
from mission_texts import MISSION_TEXTS
from popup_texts import POPUP_TEXTS
from profile_texts import PROFILE_TEXTS
from group_texts import GROUP_TEXTS
from shop_texts import SHOP_TEXTS
from recharge_texts import RECHARGE_TEXTS
from mail_texts import MAIL_TEXTS
from wardrobe_texts import WARDROBE_TEXTS
from album_texts import ALBUM_TEXTS

# Identifiers the client registers itself before any download; the file must not repeat them.
BUILT_IN = {264, 503, 504, 505, 506, 507, 508, 509, 602, 603, 604, 605, 606, 607, 608, 661, 662, 751, 752, 802, 803,
            4111, 6404, 10106, 12037, 12059, 12060, 12073}

TEXTS = {
    # Message boxes and prices.
    201: ("Sell cards", "出售卡牌"), 202: ("Change deck", "更換牌組"),
    203: ("Sell the chosen cards?", "確定出售選擇的卡牌嗎？"), 204: ("Save the changes to this deck page?", "要儲存此頁牌組的變更嗎？"),
    205: ("Role slot", "角色欄位"), 206: ("Delete this role? This cannot be undone.", "確定刪除此角色嗎？刪除後無法復原。"),
    207: ("Unlock this role slot for {0} diamonds?", "花費{0}鑽石開啟此角色欄位？"),
    210: ("Switch to another role?", "要切換到其他角色嗎？"), 211: ("Switch role", "切換角色"),
    212: ("Confirm purchase", "確認購買"), 230: ("Not enough stamina", "體力不足"),
    231: ("No plays left today. Reset the daily count?", "今日挑戰次數已用完，要重置次數嗎？"),
    233: ("Not enough diamonds", "鑽石不足"), 234: ("Spend {0} diamonds to reset today's plays?", "花費{0}鑽石重置今日挑戰次數？"),
    237: ("Not enough coins", "金幣不足"), 238: ("You need more diamonds. Go to the recharge page?", "鑽石不足，要前往儲值嗎？"),
    239: ("You need more coins. Buy some now?", "金幣不足，要立即購買嗎？"),
    240: ("You need more stamina. Buy some now?", "體力不足，要立即購買嗎？"), 249: ("Confirm", "確認"),
    241: ("{0}: the next point comes in {1}, full stamina in {2}.", "{0}：{1}後回復1點，{2}後回滿。"),
    242: ("Stamina {0}", "體力{0}"),
    250: ("Spend {0} diamonds on {1}?", "花費{0}鑽石購買{1}？"), 251: ("Spend {0} coins on {1}?", "花費{0}金幣購買{1}？"),
    252: ("Spend {0} diamonds?", "花費{0}鑽石？"), 253: ("Spend {0} coins?", "花費{0}金幣？"),
    254: ("Remove {0} from your friends?", "確定將{0}移出好友名單？"),
    255: ("The match could not start. Please try again.", "無法開始比賽，請再試一次。"),
    256: ("Leave the match", "離開比賽"), 259: ("Confirm", "確認"), 262: ("Already received", "已經領取"),
    265: ("Spend {0} diamonds on the skill box?", "花費{0}鑽石抽技能寶箱？"),
    # Durations (formats of whole days, hours, minutes and seconds).
    243: ("{0}d {1}h", "{0}天{1}小時"), 244: ("{0}h {1}m", "{0}小時{1}分"), 245: ("{0}m {1}s", "{0}分{1}秒"),
    246: (" min ago", "分鐘前"), 247: (" h ago", "小時前"), 248: (" d ago", "天前"), 263: ("Long ago", "很久以前"),
    266: ("{0}s", "{0}秒"), 267: ("{0}m", "{0}分"), 268: ("{0}h", "{0}小時"), 269: ("{0}d", "{0}天"),
    # Loading, start-up and match.
    301: ("Tip", "小提示"), 302: ("Loading the court", "球場載入中"),
    390: ("Shot clock violation!", "進攻時間違例！"), 391: ("Time is up for this attack!", "本次進攻時間已到！"),
    91500: ("Back-court violation: 8 seconds to cross half court!", "後場違例：8秒內要過半場！"),
    91501: ("LOCAL\nACCOUNT", "本機\n帳號"),
    392: ("You cannot pass back into the back court.", "不能回傳至後場。"),
    452: ("Resume your unfinished match of {0}?", "要繼續未完成的{0}比賽嗎？"), 453: ("Resume match", "繼續比賽"),
    510: ("Choose at least one card to sell.", "請至少選擇一張卡牌出售。"),
    512: ("Opens at player level {0}.", "球員等級{0}開放。"), 513: ("Unlock for {0} diamonds", "花費{0}鑽石開啟"),
    514: ("Login failed. Please try again.", "登入失敗，請再試一次。"),
    531: ("Equipment changed", "裝備已更換"), 532: ("Outfit saved", "服裝已儲存"), 533: ("Deck saved", "牌組已儲存"),
    534: ("The equipment could not be changed.", "無法更換裝備。"), 535: ("Purchase complete.", "購買完成。"),
    541: ("Finish the required mission first.", "請先完成指定任務。"), 543: ("The message is too long.", "訊息太長了。"),
    544: ("Type a message first.", "請先輸入訊息。"), 545: ("The exchange failed.", "兌換失敗。"),
    551: ("Fill every inlay slot first.", "請先鑲滿所有插槽。"), 552: ("Not enough coins to upgrade.", "金幣不足，無法升級。"),
    553: ("This item is already at its top level.", "此裝備已是最高等級。"), 554: ("Inlay added", "鑲嵌成功"),
    555: ("Upgrade complete", "升級成功"), 556: ("This card is at its top level.", "此卡牌已達最高等級。"),
    557: ("Choose cards to feed it first.", "請先選擇強化素材。"), 558: ("Not enough deck cost left.", "牌組消耗不足。"),
    664: ("Day {0}", "第{0}天"),
    672: ("[FF6600]Announcer[-]", "[FF6600]主播[-]"), 673: ("[FF6600]Support[-]", "[FF6600]客服[-]"),
    674: ("[FF6600]Moderator[-]", "[FF6600]管理員[-]"), 675: ("[FF6600]Staff[-]", "[FF6600]工作人員[-]"),
    676: ("[FF6600]Scout[-]", "[FF6600]球探[-]"), 677: ("[FF6600]Referee[-]", "[FF6600]裁判[-]"),
    678: ("[FF6600]Coach[-]", "[FF6600]教練[-]"), 679: ("[FF6600]Official[-]", "[FF6600]官方[-]"),
    680: ("[FF6600]GM[-]", "[FF6600]GM[-]"),
    753: ("Downloading {0} ...", "正在下載{0}…"), 2111: ("The style could not be changed.", "無法更換造型。"),
    # Role creation.
    2102: ("Center", "中鋒"), 2103: ("Forward", "前鋒"), 2104: ("Guard", "後衛"),
    2105: ("The anchor under the rim: blocks, rebounds and powerful dunks.", "禁區的支柱：封阻、籃板與強力灌籃。"),
    2106: ("The all-rounder: finishes inside and scores from mid-range.", "全能的得分手：能切入也能中距離得分。"),
    2107: ("The playmaker: quick hands, steals and deep threes.", "場上的指揮官：快手抄截與遠距三分。"),
    2120: ("Choose your position", "選擇你的位置"), 2121: ("Next suit", "下一套"), 2122: ("Customise", "自訂造型"),
    2123: ("Start", "開始"), 2124: ("Random", "隨機"), 2125: ("Play", "進入比賽"), 2126: ("Back", "返回"),
    2127: ("Style your player", "打造你的球員"), 2128: ("Your player is ready!", "你的球員已就緒！"),
    2130: ("Body", "身形"), 2131: ("Hair", "髮型"), 2132: ("Jersey", "球衣"), 2133: ("Shorts", "球褲"), 2134: ("Shoes", "球鞋"),
    # Attributes and the player sheet.
    3006: ("Two-pointer", "兩分"), 3019: ("Combat power", "戰力"),
    3202: ("Potential", "潛力"), 3207: ("First time bonus: ", "首次獲得獎勵："),
    3209: ("Reset all potential for {0} diamonds?", "花費{0}鑽石重置所有潛力點？"),
    3341: ("Starting anger", "初始怒氣"), 3344: ("Maximum anger", "怒氣上限"), 3351: ("Anger growth", "怒氣成長"),
    3382: ("Each attribute can take at most ", "每項能力最多可分配 "),
    3404: ("Rookie", "新人"), 3406: ("Rename for {0} diamonds?", "花費{0}鑽石改名？"),
    3407: ("That name is not allowed.", "此名稱無法使用。"), 3409: ("The name could not be changed.", "無法更改名稱。"),
    3511: ("Deck cost {0}", "牌組消耗 {0}"),
    # Missions and login rewards.
    3705: ("Go", "前往"), 3706: ("Claim", "領取"), 3714: ("Every step of this mission is done.", "此任務已全部完成。"),
    3715: ("The reward could not be claimed.", "無法領取獎勵。"), 3719: ("Resets in {0}", "{0}後重置"),
    3743: ("Points", "得分"), 3744: ("Field goals", "投籃命中"), 3745: ("Three-pointers", "三分命中"),
    3746: ("Dunks", "灌籃"), 3747: ("Rebounds", "籃板"), 3748: ("Assists", "助攻"), 3749: ("Steals", "抄截"),
    3750: ("Blocks", "封阻"), 3751: ("Pushes", "推人"), 3752: ("Knock-downs", "擊倒"),
    3753: ("Perfect timings", "完美時機"), 3754: ("Alley-oops", "空中接力"), 3755: ("Skills used", "使用技能"),
    3756: ("Passive skills", "被動技能"), 3765: ("Outfits owned", "擁有服裝"), 3767: ("Cards owned", "擁有卡牌"),
    3771: ("Campaign wins", "主線勝場"), 3775: ("League wins", "聯盟勝場"), 3776: ("League win streak", "聯盟連勝"),
    3801: ("Login rewards of month {0}", "{0}月簽到獎勵"), 3806: ("Total login days: {0}", "累積登入：{0}天"),
    3811: ("Day {0}", "第{0}天"), 3812: ("Login reward", "簽到獎勵"),
    # Mercenaries.
    3906: ("Upgrade", "升級"), 3907: ("Lv.{0} → Lv.{1}", "Lv.{0} → Lv.{1}"), 3908: ("Opens at level {0}", "{0}級開放"),
    3910: ("Hire", "僱用"), 3911: ("Get fragments", "取得碎片"), 3920: ("This mercenary is at the top level.", "此傭兵已達最高等級。"),
    3921: ("Not enough fragments.", "碎片不足。"),
    3901: ("Mercenaries", "傭兵"), 3902: ("Info", "資訊"), 3903: ("Partners", "搭檔"), 3904: ("All", "全部"),
    3905: ("Power", "戰力"), 3909: ("Fragments ready", "碎片已足夠"), 3914: ("Joined", "已加入"), 3912: ("Skills", "技能"), 3913: ("Choose a mercenary for the marked slot.", "為標示的位置選擇傭兵。"),
    3922: ("This mercenary's data is missing.", "此傭兵的資料有誤。"), 3923: ("New mercenary!", "獲得新傭兵！"),
    3924: ("The role slot could not be opened.", "無法開啟角色欄位。"), 3925: ("Role slots", "角色欄位"),
    3926: ("Choose a role, or create one in an empty slot.", "選擇角色，或在空欄位建立新角色。"),
    3927: ("Instances", "副本"), 3928: ("Boss: {0}", "頭目：{0}"), 3929: ("Chapter rewards", "章節獎勵"),
    3930: ("Cleared", "已通關"), 3931: ("Locked", "未開放"),
    3933: ("Refresh", "刷新"), 3934: ("League points", "聯盟積分"), 3935: ("Opponents", "對手"), 3936: ("Busy", "挑戰中"),
    3937: ("Challenge", "挑戰"),
    # Mail, lottery, shops.
    4001: ("Ranking reward", "排行榜獎勵"), 4101: ("Card pool", "卡牌池"), 4102: ("Item pool", "道具池"),
    4104: ("Draw 5", "抽5次"), 4105: ("Sale", "特價"), 4106: ("Free in {0}", "{0}後免費"), 4107: ("Free", "免費"), 4108: ("Won", "已獲得"),
    # Shared buttons and popups.
    4112: ("NO", "取消"), 4113: ("CLOSE", "關閉"), 4114: ("WHERE TO GET", "獲取途徑"), 4115: ("NEXT", "下一步"),
    4116: ("LEVEL UP!", "等級提升！"), 4117: ("RANK UP!", "段位提升！"), 4118: ("New features unlocked:\n", "開啟新功能：\n"),
    4119: ("+{0} potential points", "獲得{0}點潛力"), 4120: ("UPGRADED!", "升級成功！"), 4121: ("Where to get it", "獲取途徑"),
    4122: ("Lv.", "等級"), 4123: ("Recommended card", "推薦卡牌"),
    4200: ("Hot", "熱賣"), 4201: ("New", "新品"), 4202: ("Best value", "超值"), 4203: ("Sold out", "售完"),
    4207: ("Tap to see the mercenary", "點擊查看傭兵"), 4508: ("Try on", "試穿"), 4509: ("Limited offer", "限量商品"),
    4510: ("Free refresh", "免費刷新"), 4511: ("Refresh for diamonds: ", "花費鑽石刷新："),
    4514: ("This item is for another position.", "此物品不適用你的位置。"), 4515: ("Not enough league coins.", "聯盟幣不足。"),
    4516: ("Not enough social coins.", "社群幣不足。"), 4517: ("Needs player level {0}", "需要球員等級{0}"),
    4518: ("Needs league level {0}", "需要聯盟等級{0}"), 4519: ("You need player level {0} to buy this.", "需要球員等級{0}才能購買。"),
    4520: ("You need league level {0} to buy this.", "需要聯盟等級{0}才能購買。"), 4521: ("Buy {0}", "購買{0}個"),
    4522: ("Buy all {0}", "全部購買{0}個"), 4523: ("No refreshes left today.", "今日刷新次數已用完。"),
    4601: ("Common", "普通"), 4602: ("Good", "優良"), 4603: ("Rare", "稀有"), 4604: ("Epic", "史詩"), 4605: ("Legendary", "傳說"),
    4931: ("On sale", "販售中"),
    # Social and groups.
    5000: ("Member", "成員"), 5001: ("You placed {1} on the {0} board.", "你在{0}排行榜獲得第{1}名。"),
    5023: ("Add friend", "加好友"), 5024: ("Followers", "追蹤者"), 5025: ("Friends", "好友"),
    5027: ("You now follow {0}.", "你已追蹤{0}。"), 5028: ("When they follow back you become friends.", "對方回追後就會成為好友。"),
    5029: ("liked your team!", "對你的球隊按讚！"), 5030: ("became your friend!", "和你成為好友！"),
    5031: ("Not followed yet", "尚未追蹤"), 5032: ("wants to be your friend", "想和你成為好友"),
    5033: ("Remove friend", "刪除好友"), 5035: ("{0} is now your friend.", "{0}已成為你的好友。"),
    5036: ("Bought", "購買了"), 5038: ("Finished the mission", "完成任務"), 5039: ("Finished the daily mission", "完成每日任務"),
    5040: ("Finished the weekly mission", "完成每週任務"), 5041: ("Finished the monthly mission", "完成每月任務"),
    5042: ("That is you!", "那是你自己！"), 5044: ("You can give at most {0} likes a day.", "每天最多按讚{0}次。"),
    5045: ("Friendly match", "友誼賽"), 5048: ("Your follower list is full.", "追蹤名單已滿。"),
    5049: ("Your friend list is full.", "好友名單已滿。"), 5051: ("Remove this follower?", "確定移除此追蹤者？"),
    5052: ("Remove this friend?", "確定移除此好友？"), 5053: ("Choose someone first.", "請先選擇對象。"),
    5057: ("Enter a group name.", "請輸入球會名稱。"), 5059: ("Joining", "加入方式"), 5060: ("Open to all", "自由加入"),
    5061: ("By approval", "需要審核"), 5062: ("Region", "地區"), 5063: ("Anywhere", "不限"), 5064: ("Local", "本地"),
    5065: ("Level", "等級"), 5067: ("asks for help", "請求支援"), 5069: ("Found a group for 300 diamonds?", "花費300鑽石創立球會？"),
    5071: ("Members", "成員"), 5072: ("Score", "積分"), 5077: ("Leave group", "退出球會"),
    5078: ("Join a group first.", "請先加入球會。"), 5080: ("Hand over the lead before you leave.", "請先移交會長再退出。"),
    5083: ("You joined the group!", "你已加入球會！"), 5085: ("Application sent. Wait for approval.", "申請已送出，請等待審核。"),
    5086: ("Apply to join {0}?", "申請加入{0}？"), 5087: ("Join {0}?", "加入{0}？"), 5088: ("Join group", "加入球會"),
    5089: ("wants to join", "申請加入"), 5093: ("Donated", "捐獻"), 5094: ("Leader", "會長"), 5095: ("Co-leader", "副會長"),
    5096: ("Member", "成員"), 5097: ("New member", "新成員"), 5098: ("was refused", "申請被拒絕"),
    5099: ("joined the group", "加入了球會"), 5100: ("By ", "由 "), 5106: ("World", "世界"), 5107: ("Group", "球會"),
    5108: ("Private", "私聊"), 5109: ("Choose who to talk to first.", "請先選擇私聊對象。"),
    5112: ("You are sending messages too fast.", "發言太快了。"), 5113: ("Edit", "編輯"), 5114: ("Remove member", "移除成員"),
    5115: ("Requesting until ", "請求至"), 5116: ("Request closed ", "請求已結束"), 5117: ("was removed", "已被移除"),
    5118: ("Remove {0} from the group?", "確定將{0}移出球會？"), 5119: ("Leave this group?", "確定退出此球會？"),
    5121: ("Save the changes for {0} diamonds?", "花費{0}鑽石儲存變更？"), 5122: ("Hand over", "移交會長"),
    5123: ("Make {0} the new leader?", "讓{0}成為新會長？"), 5124: ("is the new leader", "成為新會長"),
    5127: ("Owned", "擁有"), 5130: ("You cannot donate to this request.", "無法支援此請求。"),
    5131: ("This item cannot be donated.", "此物品無法捐贈。"), 5132: ("You can donate at most {0} times.", "最多只能捐贈{0}次。"),
    5133: ("The request has ended.", "請求已結束。"), 5134: ("You can ask again later.", "稍後才能再次請求。"),
    5135: ("Score", "積分"), 5136: ("Your group is ready!", "球會已建立！"),
    6010: ("Needs player level {0}", "需要球員等級{0}"), 6110: ("Owned: {0}", "擁有：{0}"),
    # Skill cards.
    7002: ("Active", "主動"), 7003: ("Passive", "被動"), 7013: ("Opens at level {0}", "{0}級開放"),
    7020: ("Drag cards into the deck. Active cards are used with anger; passive cards fire by chance.",
           "將卡牌拖入牌組。主動卡消耗怒氣施放，被動卡機率觸發。"),
    7110: ("In deck", "使用中"), 7111: ("Active", "主動"), 7112: ("Passive", "被動"), 7114: ("Sell", "出售"),
    7115: ("Not usable", "無法使用"), 7118: ("Skill deck", "技能牌組"), 7203: ("Stars", "星級"),
    7206: ("Passive skill", "被動技能"), 7207: ("Active skill", "主動技能"), 7210: ("Duration", "持續時間"),
    7211: ("Range", "範圍"), 7214: ("Equip", "裝備"), 7215: ("Unequip", "卸下"),
    7216: ("★", "★"), 7217: ("★★", "★★"), 7218: ("★★★", "★★★"), 7219: ("★★★★", "★★★★"), 7220: ("★★★★★", "★★★★★"),
    7221: ("Kind", "種類"), 7222: ("Active", "主動"), 7223: ("Passive", "被動"), 7224: ("s", "秒"), 7225: ("m", "公尺"),
    7227: ("Uses", "使用次數"), 7250: ("Max", "已滿級"), 7302: ("Top level", "最高等級"), 7404: ("Extra chance", "額外機率"),
    7405: ("Range", "範圍"), 7406: ("Duration", "持續時間"), 7407: ("{0} exp to the next level", "距下一級還需{0}經驗"),
    7408: ("+{0} exp", "獲得{0}經驗"), 7409: ("Top level reached", "已達最高等級"), 7412: ("Selected", "已選擇"),
    7501: ("Cost {0}", "消耗 {0}"), 7502: ("Gives {0} exp", "提供{0}經驗"),
    7651: ("Raise the card to its top level first.", "請先將卡牌升到最高等級。"),
    7652: ("Not enough materials.", "材料不足。"), 7653: ("The card could not evolve.", "卡牌進化失敗。"),
    7654: ("This card cannot evolve.", "此卡牌無法進化。"), 7702: ("Use", "啟用"), 7703: ("In use", "使用中"),
    7704: ("Incomplete", "未集齊"), 7706: ("Collect every card group first.", "請先集齊所有卡牌組。"),
    7708: ("Not enough deck cost for this suit card.", "牌組消耗不足以啟用此套卡。"),
    # Wardrobe and suits.
    8004: ("Potential +{0} the first time", "首次獲得潛力+{0}"), 8006: ("Expired", "已過期"), 8007: ("Sell", "出售"),
    8107: ("Worn", "穿著中"), 8203: ("Deck cost lowered by {0}", "牌組消耗降低{0}"), 8205: ("{0} pieces:", "{0}件："),
    8207: ("None", "無"),
    # Rankings.
    8501: ("{0} to {1}", "{0}至{1}"), 8502: ("Ranked by {0}", "依{0}排名"), 8503: ("Your place", "你的名次"),
    8505: ("Rewards of {0}", "{0}獎勵"), 8512: ("Unnamed player", "無名球員"), 8550: ("All-time", "歷史"), 8551: ("This board is not open in this period.", "此排行榜本期尚未開放。"),
    8567: ("followed {0}.", "關注了 {0}。"), 8568: ("became friends with {0}!", "和 {0} 成為了好友！"),
    8569: ("followed a new player.", "關注了一位新球員。"), 8570: ("made a new friend!", "交了一位新朋友！"),
    8552: ("Send", "傳送"), 8553: ("Talk", "私聊"), 8554: ("Card", "資料"),
    8555: ("Events", "動態"), 8556: ("Find players", "尋找球員"), 8557: ("Search", "搜尋"), 8558: ("Follow", "關注"),
    8559: ("Accept", "接受"), 8560: ("Refresh", "刷新"), 8561: ("Like", "按讚"), 8562: ("Remove old", "移除舊的"),
    8563: ("followed you.", "關注了你。"), 8564: ("Unfollow", "取消關注"), 8565: ("Decline", "拒絕"), 8566: ("Lv {0}", "等級 {0}"),
    91300: ("No news yet: what your friends do shows up here.", "還沒有動態：好友的動態會顯示在這裡。"),
    91301: ("Nobody follows you yet.", "還沒有人關注你。"),
    91302: ("No players to show: search for a name, or refresh the list.", "沒有可顯示的球員：搜尋名字，或刷新名單。"),
    91303: ("No friends yet: follow players you find, and those who follow you back become friends.", "還沒有好友：關注你找到的球員，互相關注就成為好友。"),
    91620: ("No messages on this channel yet: be the first to say hello.", "這個頻道還沒有訊息：第一個打招呼吧。"),
    91621: ("Type a message", "輸入訊息"),
    # Stages and line-up.
    9102: ("Campaign", "主線"), 9103: ("League", "聯盟"), 9104: ("Instance", "副本"), 9105: ("King ladder", "王者天梯"),
    9152: ("Campaign", "主線關卡"), 9154: ("Instance", "副本關卡"), 9156: ("Opens at level {0}", "{0}級開放"),
    9160: ("Tutorial", "新手教學"), 9202: ("Campaign map", "主線地圖"),
    9250: ("You already won this stage.", "此關卡已經通過。"), 9251: ("This chapter is not open yet.", "此章節尚未開放。"),
    9304: ("Possible rewards", "可能獲得"), 9305: ("Start", "開始"), 9310: ("First clear rewards", "首次通關獎勵"),
    9311: ("Reset", "重置"), 9314: ("No resets left today.", "今日重置次數已用完。"), 9316: ("Goals", "目標"),
    9320: ("Score {0} points", "得到{0}分"), 9321: ("Concede at most {0} points", "失分不超過{0}分"),
    9322: ("Win by {0} points", "贏{0}分以上"), 9392: ("Chapter {0} ", "第{0}章 "), 9394: ("Rewards", "獎勵"),
    9396: ("Star goals", "星級目標"), 9397: ("Goals and stars", "目標與星級"),
    9502: ("Opponents", "對手"), 9503: ("Friends", "好友"), 9512: ("Partner 1", "隊友1"),
    9513: ("Partner 2", "隊友2"), 9514: ("The line-up could not be set.", "無法設定陣容。"), 9515: ("Strategy: ", "戰術："),
    9516: ("Matches ", "出賽 "), 9518: ("Your mercenaries", "你的傭兵"), 9519: ("Friends", "好友"),
    9520: ("Rental ended {0}", "租借結束{0}"), 9521: ("Rented for {0}", "租借剩餘{0}"), 9522: ("Locked", "已鎖定"),
    9523: ("Rent this player for {0} diamonds?", "花費{0}鑽石租借此球員？"), 9524: ("Checking...", "查詢中…"),
    9525: ("Computer player", "電腦球員"), 9526: ("Friend", "好友"),
    9530: ("{0}: {1} fragments to upgrade", "{0}：升級需要{1}個碎片"), 9603: ("Morale +{0}%", "士氣+{0}%"),
    # League and king ladder.
    9707: ("League coins", "聯盟幣"), 9713: ("Received", "已領取"), 9719: ("Contribution", "貢獻"),
    9721: ("Find a match", "尋找對手"), 9725: ("Win ", "勝 "), 9726: ("Lose ", "敗 "),
    9728: ("Tickets {0}/{1}", "門票 {0}/{1}"), 9729: ("Next match in {0}", "{0}後可再比賽"),
    9730: ("Buy a ticket", "購買門票"), 9734: ("Wins", "勝場"), 9735: ("Points", "積分"), 9737: ("League level {0}", "聯盟等級{0}"),
    9738: ("Skip the wait", "跳過等待"), 9739: ("No tickets left today.", "今日門票已用完。"),
    9740: ("Search for an opponent for {0} coins?", "花費{0}金幣搜尋對手？"), 9743: ("diamonds", "鑽石"),
    9747: ("Passed", "已通過"), 9748: ("Current", "目前"),
    9749: ("Find a live match for {0} coins?", "花費{0}金幣尋找即時對戰？"),
    9750: ("Skip the wait for {0} diamonds?", "花費{0}鑽石跳過等待？"),
    9751: ("Buy a ticket for {0} diamonds? ({1} left today)", "花費{0}鑽石購買門票？（今日剩餘{1}）"),
    9754: ("Reward {0}", "獎勵 {0}"), 9755: ("Holding {0}", "佔領中 {0}"), 9757: ("You already hold {0}.", "你已佔領{0}。"),
    9758: ("This throne is being challenged. Try again soon.", "此寶座正被挑戰，請稍後再試。"),
    9759: ("King ladder", "王者天梯"), 9760: ("Beat a king to take his throne. Each throne pays its holder every hour.",
                                            "擊敗王者即可奪下寶座，每個寶座每小時發放獎勵給佔領者。"),
    9769: ("Best rank: ", "最佳排名："), 9770: ("No king challenges left today.", "今日王者挑戰次數已用完。"),
    9773: ("King", "王者"), 9774: ("Prince", "王子"), 9775: ("Duke", "公爵"), 9776: ("Earl", "伯爵"), 9777: ("Knight", "騎士"),
    9779: ("Challenge the {3}? Diamonds to spend: {0}. A win pays {1} now, and the throne {2} an hour.",
           "花費{0}鑽石挑戰{3}？勝利立即獲得{1}，寶座每小時{2}。"),
    9804: ("Rewards", "獎勵"), 9902: ("Connection lost", "連線中斷"),
    9910: ("Happy hour: the store earns double!", "歡樂時光：商店收益加倍！"), 9911: ("Happy hour is over.", "歡樂時光結束。"),
    # Match screens.
    10114: ("Elbow", "肘擊"), 10115: ("Push", "推人"), 10119: ("HOME", "主隊"), 10120: ("AWAY", "客隊"),
    10122: ("Continue for {0} diamonds?", "花費{0}鑽石繼續比賽？"), 10211: ("Strategy changed: ", "戰術已變更："),
    10214: ("Live broadcast", "直播"), 91400: ("Microphone", "麥克風"), 10326: ("Match statistics", "比賽數據"),
    10327: ("Received", "獲得了"), 10331: ("Leave this match? It counts as a loss.", "確定離開比賽嗎？將視為落敗。"),
    10332: ("Leave this match? The stamina it cost is not returned.", "確定離開比賽嗎？已消耗的體力不會退還。"),
    10333: ("Leave the king challenge? The throne stays with its holder.", "確定離開王者挑戰嗎？寶座將留給原佔領者。"),
    10334: ("Your opponent has left the match.", "對手已離開比賽。"), 10337: ("Stage ranking", "關卡排行"),
    10351: ("Fastest wins", "最快獲勝"), 10352: ("Highest scores", "最高得分"),
    10603: ("Time up!", "時間到！"), 10608: ("Game over!", "比賽結束！"),
    # Club buildings.
    11002: ("Empty", "空閒"), 11003: ("Opens at level {0}", "{0}級開放"), 11004: ("Locked", "未開放"),
    11008: ("Unlock this queue for {0} diamonds?", "花費{0}鑽石開啟此建造佇列？"),
    11010: ("Finish the upgrade now for {0} diamonds?", "花費{0}鑽石立即完成升級？"),
    11014: ("Upgrade for {0} diamonds?", "花費{0}鑽石升級？"), 91304: ("Upgrade for {0} coins?", "花費{0}金幣升級？"), 11015: ("Every building queue is busy.", "所有建造佇列都在使用中。"),
    11016: ("Buy {1} for {0} diamonds?", "花費{0}鑽石購買{1}？"),
    11017: ("Upgrade the gym first: no building may pass its level.", "請先升級訓練館，其他建築不能超過它的等級。"),
    11018: ("Queue {0}", "佇列{0}"), 11021: ("Lv.{0}", "等級{0}"), 11026: ("Time", "時間"),
    11027: ("Next: Lv.{0}", "下一級：Lv.{0}"), 11028: ("Top level", "最高等級"), 11215: ("Full", "已滿"), 11216: ("Collect", "領取"), 11218: ("Loading...", "載入中..."),
    11219: ("This video cannot be played.", "無法播放此影片。"), 11220: ("Previous", "上一個"), 11221: ("Next", "下一個"),
    11222: ("Pause", "暫停"),
    11912: ("No gym drills left today.", "今日訓練館特訓次數已用完。"), 11913: ("Start today's gym drill?", "要開始今日的訓練館特訓嗎？"),
    11914: ("Gym drill", "訓練館特訓"),
    # Settings and social login.
    12006: ("Version {0}", "版本 {0}"), 12013: ("Idle time before the AI takes over: {0} s", "閒置{0}秒後由AI接手。"),
    12044: ("Unlink account", "解除綁定"), 12045: ("Link", "綁定"), 12046: ("Link your account to keep your club safe.", "綁定帳號以保護你的球會。"),
    12050: ("This account already has the club {0} (level {1}). Replace it?", "此帳號已有球會{0}（等級{1}），要覆蓋嗎？"),
    12051: ("No answer from the social network.", "社群網站沒有回應。"), 12052: ("Social login failed: ", "社群登入失敗："),
    12053: ("Social login was cancelled.", "社群登入已取消。"), 12054: ("The social network sent nothing back.", "社群網站沒有傳回資料。"),
    12055: ("Linked to {0}", "已綁定{0}"), 12056: ("Unlink", "解除"), 12057: ("Account found", "找到帳號"),
    12061: ("Name", "名稱"), 12062: ("Passphrase (8 characters or more)", "密語（至少 8 個字）"), 12063: ("Sign in", "登入"),
    12064: ("Cancel", "取消"), 12068: ("local account (this server only)", "本機帳號（僅限此伺服器）"),
    12065: ("The first sign-in creates this name; later ones need the same passphrase.", "第一次登入會建立這個名稱；之後請輸入同一個密語。"),
    12066: ("Logging in...", "登入中…"), 12080: ("Auto login", "自動登入"), 12067: ("Unlink this account from the social network?", "要解除與社群網站的綁定嗎？"),
    # Mall and events.
    14002: ("+{0}% diamonds on every purchase", "每次儲值多送{0}%鑽石"), 14003: ("Daily diamonds for 30 days", "連續30天每日領鑽石"),
    14004: ("{0}% off in the shop", "商店{0}%折扣"), 14005: ("{0} more friend places", "好友上限+{0}"),
    14010: ("VIP and SVIP", "VIP與SVIP會員"),
    14011: ("Each card lists what its membership grants while it runs: bonus diamonds on every purchase, diamonds every day "
            "for 30 days, a discount in the shop and more places on the friend list. SVIP grants more of each than VIP.\n\n"
            "While a membership runs, its card shows the time it has left.",
            "每張卡片列出會員生效期間的福利：每次儲值多送鑽石、連續30天每日領鑽石、商店折扣，以及更多好友名額。SVIP的各項福利都比VIP更多。\n\n"
            "會員生效期間，卡片上會顯示剩餘時間。"),
    14012: ("Ends in {0}", "{0}後結束"), 14102: ("This event has not started yet.", "活動尚未開始。"),
    14103: ("This event has ended.", "活動已結束。"), 14104: ("Your purchases so far: {0}", "目前累積儲值：{0}"),
    14105: ("Purchase total of {0}", "累積儲值{0}"), 14106: ("Exchange", "兌換"), 14107: ("Exchanged", "已兌換"),
    15104: ("Three-point attack", "三分進攻"), 16123: ("Likes today ", "今日按讚 "),
    # A locked stage, naming the stage to clear first: the instance map's gate and the item-source popup's stage rows
    # (the feature rows are built from SOURCES).
    100009: ("Clear {0} first.", "請先通過{0}。"),
    # Currency names of the item hint: t is the name, t + 5 the explanation.
    90001: ("{0} Coins", "{0}金幣"), 90002: ("{0} Diamonds", "{0}鑽石"), 90003: ("{0} Experience", "{0}經驗"),
    90004: ("{0} League coins", "{0}聯盟幣"), 90005: ("{0} Social coins", "{0}社群幣"),
    90006: ("Coins buy upgrades and shop goods. You get {0}.", "金幣可用於升級與購物，獲得{0}。"),
    90007: ("Diamonds are the premium currency. You get {0}.", "鑽石是高級貨幣，獲得{0}。"),
    90008: ("Experience raises your player's level. You get {0}.", "經驗可提升球員等級，獲得{0}。"),
    90009: ("League coins are spent in the league shop. You get {0}.", "聯盟幣可在聯盟商店使用，獲得{0}。"),
    90010: ("Social coins are spent in the social shop. You get {0}.", "社群幣可在社群商店使用，獲得{0}。"),
    # Captions of the lobby and mode screens.
    17001: ("PLAY", "比賽"), 17002: ("Choose a way to play", "選擇比賽模式"), 17003: ("CAMPAIGN", "主線關卡"),
    17004: ("Stages, stars and rewards", "闖關、集星、領獎勵"), 17005: ("LEAGUE", "聯盟賽"),
    17006: ("Climb the league", "挑戰聯盟排名"), 17007: ("KING", "王者"), 17008: ("Take a throne", "奪取寶座"),
    17009: ("MISSIONS", "任務"), 17010: ("DAILY", "簽到"), 17011: ("EVENTS", "活動"), 17012: ("WARDROBE", "衣櫃"),
    17013: ("GEAR", "裝備"), 17014: ("CARDS", "卡牌"), 17015: ("POTENTIAL", "潛力"), 17016: ("FRIENDS", "好友"),
    17017: ("SHOP", "商店"), 17018: ("MALL", "商城"),
    17020: ("GAME MODES", "遊戲模式"), 17021: ("STORY", "劇情模式"),
    17022: ("Play the campaign chapter by chapter", "逐章挑戰主線關卡"), 17023: ("TRAINING", "新手訓練"),
    17024: ("Learn the moves on the tutorial stages", "在教學關卡學會基本操作"),
    17025: ("Meet other clubs for league points", "與其他球隊對戰，贏取聯盟積分"), 17026: ("KING LADDER", "王者天梯"),
    17027: ("Challenge a king for his throne", "挑戰王者，奪取寶座"), 17028: ("RANKINGS", "排行榜"),
    17029: ("Meet other clubs", "與其他球隊對戰"), 17030: ("INSTANCES", "副本"), 17031: ("Chapters of hard stages", "高難度挑戰章節"),
    17040: ("NEXT", "下一關"),
    # Captions of the lobby's offer, community and help buttons.
    17060: ("GROUP", "球會"), 17061: ("ALBUM", "圖鑑"), 17062: ("GYM", "訓練館"), 17063: ("FIRST BUY", "首儲"),
    17064: ("VIP", "會員"), 17065: ("?", "?"),
    # Captions of the match screens; a key caption ends with its key, the same in every language.
    17101: ("AI", "自動"), 17102: ("[FFC93C]WASD[-] move  [FFC93C]Shift[-] sprint", "[FFC93C]WASD[-] 移動  [FFC93C]Shift[-] 衝刺"),
    17103: ("SHOOT [FFC93C]J[-]", "投籃 [FFC93C]J[-]"), 17104: ("BALL [FFC93C]H[-]", "要球 [FFC93C]H[-]"),
    17105: ("PASS A [FFC93C]K[-]", "傳球A [FFC93C]K[-]"), 17106: ("PASS B [FFC93C]L[-]", "傳球B [FFC93C]L[-]"),
    17107: ("OOP A [FFC93C]K[-]", "空接A [FFC93C]K[-]"), 17108: ("OOP B [FFC93C]L[-]", "空接B [FFC93C]L[-]"),
    17109: ("BLOCK [FFC93C]J[-]", "封阻 [FFC93C]J[-]"), 17110: ("STEAL [FFC93C]K[-]", "抄截 [FFC93C]K[-]"),
    17111: ("TIP OFF", "跳球"), 17112: ("SKIP", "跳過"), 17113: ("READY", "準備"), 17114: ("HOME BALL", "主隊球權"),
    17115: ("AWAY BALL", "客隊球權"), 17116: ("LAST MINUTE", "最後一分鐘"), 17117: ("OVERTIME", "延長賽"),
    17118: ("STRATEGY", "戰術"), 17119: ("PAUSED", "暫停"), 17120: ("GOALS", "目標"), 17121: ("LEAGUE MATCH", "聯盟賽"),
    17122: ("LEAVE", "離開"), 17123: ("OPTIONS", "設定"), 17124: ("RESUME", "繼續"),
    # The pause title of a league match, whose clock runs on while the pause is open.
    17125: ("THE MATCH GOES ON", "比賽繼續中"),
    17130: ("PTS", "得分"), 17131: ("FG", "命中"), 17132: ("3FG", "三分"), 17133: ("3PT", "三分"), 17134: ("DUNK", "灌籃"),
    17135: ("REB", "籃板"), 17136: ("AST", "助攻"), 17137: ("STL", "抄截"), 17138: ("BLK", "封阻"), 17139: ("PUSH", "推人"),
    17140: ("KNOCK", "擊倒"),
    # The controlled player's mark among the pass badges over the players' heads.
    17190: ("ME", "我"),
    17150: ("VICTORY", "勝利"), 17151: ("DEFEAT", "落敗"), 17152: ("REWARDS", "獎勵"), 17153: ("DRAW", "平手"), 17154: ("PICK A BASKET", "選一個籃子"),
    17155: ("TAP TO CONTINUE", "點擊繼續"), 17156: ("BACK TO LOBBY", "返回大廳"), 17157: ("BACK TO MAP", "返回地圖"),
    17158: ("BACK TO LEAGUE", "返回聯盟"), 17159: ("STAGE GOALS", "關卡目標"), 17160: ("SWITCH", "切換"),
    17161: ("LEAGUE", "聯盟"), 17162: ("LEAGUE POINTS", "聯盟積分"), 17163: ("NEXT", "下一段位"),
    17164: ("RANK DOWN", "段位下降"), 17165: ("LEAGUE RANK", "聯盟段位"), 17166: ("NEW BEST!", "新紀錄！"),
    17167: ("LOBBY", "大廳"), 17168: ("AGAIN", "再來一場"), 17169: ("CONTINUE", "繼續"), 17170: ("NEXT STAGE", "下一關"), 17171: ("MAP", "地圖"),
    # Court hints of the court-effect skills.
    2103001: ("The opponent set a paint trap!", "對手設下禁區陷阱！"), 2103002: ("Paint trap set!", "禁區陷阱已設下！"),
    2103011: ("The opponent locked the arc!", "對手封鎖了射程！"), 2103012: ("Shooting boundary set!", "射程封鎖已設下！"),
}

# Loading-screen tips (the stage rows name them).
TIPS = [
    ("Press shoot at the top of the bar for a perfect shot.", "在計量條最高點出手就是完美投籃。"),
    ("Dunks cannot be blocked by a late jump.", "太晚起跳就封不到灌籃。"),
    ("Passive cards fire by chance: level them up to raise the odds.", "被動卡機率觸發，升級可以提高機率。"),
    ("Active cards need a full anger bar.", "主動卡需要怒氣集滿才能施放。"),
    ("Mercenaries of one group boost each other.", "同一組的傭兵會互相加成。"),
    ("Complete a suit to lower the cost of its cards.", "集滿套裝可以降低對應卡牌的消耗。"),
    ("Upgrade the gym first: no building may pass its level.", "先升級訓練館，其他建築不能超過它。"),
    ("Daily missions reset every day at midnight.", "每日任務在午夜重置。"),
    ("Boss stages can be reset with diamonds.", "頭目關卡可以用鑽石重置次數。"),
    ("The king ladder pays its throne holders every hour.", "王者寶座每小時發放獎勵。"),
    ("Steal from the side, not from the front.", "從側面抄截比正面更容易。"),
    ("Box out before the ball comes off the rim.", "球彈出籃框前先卡好位置。"),
]
TIP_FIRST = 19001

STAGE_KINDS = {1: ("Normal", "一般"), 2: ("Skill", "技巧"), 3: ("Defence", "防守"), 4: ("Speed", "速度"), 9: ("Boss", "頭目")}

ITEM_KINDS = {
    0: ("Body", "身形"), 1: ("Hair", "髮型"), 2: ("Wristband", "護腕"), 3: ("Jersey", "球衣"), 4: ("Shorts", "球褲"),
    5: ("Shoes", "球鞋"), 6: ("Headband", "頭帶"), 7: ("Back piece", "背飾"), 11: ("Headband", "頭帶"), 12: ("Wrist guard", "護腕"),
    13: ("Necklace", "項鍊"), 14: ("Elbow pad", "護肘"), 15: ("Knee pad", "護膝"), 16: ("Ankle brace", "護踝"),
    17: ("Jersey badge", "球衣徽章"), 18: ("Ring", "戒指"), 19: ("Inlay", "鑲嵌材料"), 21: ("Skill card", "技能卡"),
    25: ("Mercenary", "傭兵"), 26: ("Fragment", "碎片"), 31: ("Coins", "金幣"), 32: ("Diamonds", "鑽石"),
    33: ("Experience", "經驗"), 39: ("League coins", "聯盟幣"), 40: ("Social coins", "社群幣"), 45: ("Start points", "開局點數"),
    51: ("Basket skin", "籃框造型"), 52: ("Billboard skin", "廣告牌造型"), 53: ("Store skin", "商店造型"),
    54: ("Gym skin", "訓練館造型"), 55: ("Gate skin", "大門造型"), 56: ("Logo skin", "隊徽造型"), 57: ("Stands skin", "觀眾席造型"),
    58: ("Calendar skin", "月曆造型"), 59: ("Mailbox skin", "信箱造型"),
}

EXTRA_ATTRIBUTES = {0: ("Attribute", "能力"), 13: ("Bonus 13", "加成13"), 14: ("Bonus 14", "加成14"), 15: ("Score", "得分"),
                    16: ("Total score", "總得分"), 17: ("Time", "時間"), 20: ("Starting anger", "初始怒氣"),
                    21: ("Anger", "怒氣"), 22: ("Anger growth", "怒氣成長"), 23: ("Maximum anger", "怒氣上限"),
                    30: ("Deck cost", "牌組消耗")}

STRATEGIES = [("Balanced attack", "均衡進攻", "Normal"), ("Inside attack", "禁區進攻", "Inside"),
              ("Three-point attack", "三分進攻", "Outside")]

BUILDINGS = [
    ("Basket", "籃框", "Shooting", "投籃"), ("Billboard", "廣告牌", "Income", "收入"), ("Store", "商店", "Income", "收入"),
    ("Gym", "訓練館", "Stamina", "體力"), ("Gate", "大門", "Defence", "防守"), ("Logo", "隊徽", "Starting anger", "初始怒氣"),
    ("Stands", "觀眾席", "Maximum anger", "怒氣上限"), ("Calendar", "月曆", "Daily bonus", "每日加成"),
    ("Mailbox", "信箱", "Mail slots", "信箱容量"),
]

SOURCES = {
    1: ("Lottery", "抽卡", "Draw it in the mall."), 10: ("Shop", "商店", "Buy it in the general shop."),
    11: ("League shop", "聯盟商店", "Buy it with league coins."), 12: ("Social shop", "社群商店", "Buy it with social coins."),
    18: ("League", "聯盟賽", "Win it in league matches."), 19: ("King ladder", "王者天梯", "Win it on the king ladder."),
    20: ("Missions", "任務", "Earn it from missions."), 21: ("Bundle 1", "禮包1", "Comes with value bundle 1."),
    22: ("Bundle 2", "禮包2", "Comes with value bundle 2."), 23: ("Bundle 3", "禮包3", "Comes with value bundle 3."),
    24: ("Bundle 4", "禮包4", "Comes with value bundle 4."), 25: ("Event", "活動", "Earn it in events."),
    26: ("First purchase", "首儲", "Comes with the first purchase."),
}

# Goal lines: time goal (p = 1), score goals (p = 2) and counters (p = 3), for the plain, in-match and lose lists.
TIME_GOALS = {1: ("Win within {0} seconds", "在{0}秒內獲勝")}
SCORE_GOALS = {
    1: ("Outscore the opponent", "得分超過對手"), 2: ("Score {0} points", "得到{0}分"),
    3: ("Concede at most {0} points", "失分不超過{0}分"), 4: ("Win by {0} points", "贏對手{0}分"),
    5: ("First to {0} points", "率先得到{0}分"), 9: ("Win the match", "贏得比賽"),
}
# Counters are named as headings ("Blocks: 1"), so that a count of one reads as well as a count of ten.
COUNTERS = {
    1: ("Field goals", "投籃命中"), 2: ("Three-pointers", "三分球"), 3: ("Dunks", "灌籃"), 4: ("Pushes", "推人"),
    5: ("Steals", "抄截"), 6: ("Blocks", "封阻"), 7: ("Elbows", "肘擊"), 8: ("Perfect timings", "完美時機"),
    9: ("Skills used", "使用技能"),
}
# Court notices: 0 the goal is reached, 1 half way there, 2 nearly there (the number is what is left).
SCORE_NOTICES = {
    0: ("You reached {0} points!", "已得到{0}分！"), 1: ("Halfway there! Points to go: {0}", "已完成一半，還差{0}分"),
    2: ("Almost there! Points to go: {0}", "快完成了，還差{0}分！"),
}
OPPONENT_NOTICES = {1: ("The opponent is halfway to the limit: {0} left", "對手已得一半分數，剩{0}分"),
                    2: ("Careful! The opponent needs only {0} more", "小心！對手只差{0}分")}
# The winning-margin goal's notices: the number is the lead still to be gained.
LEAD_NOTICES = {1: ("Halfway to the winning margin: lead by {0} more", "領先分差已達一半，還要再領先{0}分"),
                2: ("Almost there: lead by {0} more!", "快完成了，還要再領先{0}分！")}

BUBBLE_TIMING = {
    1: [("Too early!", "太早了！"), ("Wait for it!", "等一下！")], 2: [("Too late!", "太晚了！"), ("Quicker!", "快一點！")],
    3: [("Nice shot!", "好球！"), ("Splash!", "唰！")], 4: [("Jumped too soon!", "跳太早了！"), ("Patience!", "耐心點！")],
    5: [("Missed the block!", "沒封到！"), ("Too slow!", "太慢了！")], 6: [("Rejected!", "打掉！"), ("Get out of here!", "出去！")],
    7: [("Early jump!", "跳早了！"), ("Hold on!", "等等！")], 8: [("Lost the board!", "籃板丟了！"), ("Box out!", "卡位！")],
    9: [("Got it!", "搶到了！"), ("Mine!", "我的！")],
}
BUBBLE_SKILL = [("I need more anger!", "怒氣還不夠！"), ("Not yet!", "還沒好！"), ("Cover me!", "掩護我！"),
                ("Watch this!", "看我的！"), ("Here we go!", "上吧！"), ("Too far away!", "距離太遠！"),
                ("No target!", "沒有目標！"), ("Let's go!", "衝啊！"), ("Trust me!", "相信我！"), ("Now!", "就是現在！")]
BUBBLE_SKILL_KINDS = [40, 60, 70, 140, 150, 160, 161, 170, 171, 180, 200, 210, 220, 300, 310]

RANK_MEASURES = {2: ("wins", "勝場"), 3: ("points", "得分"), 11: ("stages cleared", "通過關卡"), 21: ("league points", "聯盟積分"),
                 201: ("group score", "球會積分")}


def _add(table, text_id, en, tw):
    if text_id in BUILT_IN:
        raise ValueError(f"text {text_id} is built into the client")
    table[text_id] = (en, tw)


def _families():
    t = {}
    for kind, (en, tw) in list(ATTRIBUTES.items()) + list(EXTRA_ATTRIBUTES.items()):
        if kind <= 23 and kind not in (20, 21, 22, 23):
            _add(t, 3301 + kind, en, tw)
            if kind > 0:
                _add(t, 3321 + kind, f"Raises the player's {en.lower()}.", f"提升球員的{tw}。")
                _add(t, 3005 + kind, en, tw)
        _add(t, 10500 + kind, en, tw)
    for kind in (20, 21, 22, 23):
        _add(t, 3005 + kind, *EXTRA_ATTRIBUTES[kind])
    _add(t, 3343, "Raises how fast anger fills.", "提升怒氣累積速度。")
    for kind, (en, tw) in ITEM_KINDS.items():
        _add(t, 13000 + kind, en, tw)
    for n, (en, tw, _) in enumerate(STRATEGIES):
        _add(t, 15002 + n, en, tw)
        _add(t, 15102 + n, en, tw)
    for kind, (en, tw) in RANK_MEASURES.items():
        _add(t, 16000 + kind, en, tw)
    for kind, en, tw, _ in MISSION_KINDS:
        t.setdefault(16000 + kind, (en, tw))
    for i in range(3):
        _add(t, 9511 + i, f"Slot {i + 1}", f"位置{i + 1}")
    for i, (en, tw, _, _) in enumerate(BUILDINGS):
        base = 11101 + 100 * i
        _add(t, base, en, tw)
        _add(t, base + 3, "+{0:F1}", "+{0:F1}")
        _add(t, base + 5, BUILDINGS[i][2], BUILDINGS[i][3])
        _add(t, base + 10, "{0} coins per hour", "每小時{0}金幣")
        _add(t, base + 11, "Holds up to {0} coins", "最多存放{0}金幣")
    for code, (en, tw, hint) in SOURCES.items():
        _add(t, 100000 + 10 * code, en, tw)
        _add(t, 100001 + 10 * code, hint, f"可從{tw}取得。")
        _add(t, 100009 + 10 * code, f"{en} is not open yet.", f"{tw}尚未開放。")
    for kind, lines in BUBBLE_TIMING.items():
        for i in range(10):
            en, tw = lines[i % len(lines)]
            _add(t, 110000 + 10 * kind + i, en, tw)
    for kind in BUBBLE_SKILL_KINDS:
        for i, (en, tw) in enumerate(BUBBLE_SKILL):
            _add(t, 110000 + 10 * kind + i, en, tw)
    for kind, (en, tw) in STAGE_KINDS.items():
        _add(t, 2000000 + kind, en, tw)
    for family in (7, 8, 9):
        progress = family != 8
        for code, (en, tw) in TIME_GOALS.items():
            _add(t, 2000000 + family + 10 * code, en, tw)
        for code, (en, tw) in SCORE_GOALS.items():
            _add(t, 2000000 + family + 100 * code, en + (" ({2})" if progress and code != 1 else ""),
                 tw + ("（{2}）" if progress and code != 1 else ""))
        for code, (en, tw) in COUNTERS.items():
            _add(t, 2000000 + family + 1000 * code, f"{en}: " + ("{2}/{0}" if progress else "{0}"),
                 f"完成{{0}}次{tw}" + ("（{2}/{0}）" if progress else ""))
    _add(t, 2000011, "Half of the time has gone: {0} s left", "時間已過一半，剩{0}秒")
    _add(t, 2000012, "Only {0} s left!", "只剩{0}秒！")
    for code in (2, 5):
        for notice, (en, tw) in SCORE_NOTICES.items():
            _add(t, 2000000 + notice + 100 * code, en, tw)
    for code, notices in ((3, OPPONENT_NOTICES), (4, LEAD_NOTICES)):
        for notice, (en, tw) in notices.items():
            _add(t, 2000000 + notice + 100 * code, en, tw)
    for code, (en, tw) in COUNTERS.items():
        _add(t, 2000000 + 1000 * code, f"Goal reached! {en}: {{0}}", f"達成目標：{{0}}次{tw}！")
        _add(t, 2000001 + 1000 * code, f"Halfway! {en} to go: {{0}}", f"已完成一半，{tw}還差{{0}}次")
        _add(t, 2000002 + 1000 * code, f"Almost there! {en} to go: {{0}}", f"快完成了，{tw}還差{{0}}次！")
    for n, (en, tw) in enumerate(TIPS):
        _add(t, TIP_FIRST + n, en, tw)
    return t


NAMED_SOURCES = {
    "texts": TEXTS, "mail": MAIL_TEXTS, "popups": POPUP_TEXTS, "profile": PROFILE_TEXTS, "groups": GROUP_TEXTS,
    "cards": CARD_TEXTS, "shop": SHOP_TEXTS, "recharge": RECHARGE_TEXTS, "lottery": LOTTERY_TEXTS,
    "wardrobe": WARDROBE_TEXTS, "album": ALBUM_TEXTS, "missions": MISSION_TEXTS,
}


def _named():
    """The hand-written texts of every screen; an identifier two of them claim would show one screen's words on the other."""
    named, owner = {}, {}
    for source, texts in NAMED_SOURCES.items():
        for text_id, text in texts.items():
            if text_id in named and named[text_id] != text:
                raise ValueError(f"text {text_id} is claimed by {owner[text_id]} and {source}")
            named[text_id], owner[text_id] = text, source
    return named


def build():
    # The families are defaults from rules; a hand-written text of the same identifier replaces its family's.
    table = _families()
    for text_id, (en, tw) in _named().items():
        _add(table, text_id, en, tw)
    return [{"ID": text_id, "TW": tw, "CN": cn(tw), "EN": en} for text_id, (en, tw) in sorted(table.items())]
