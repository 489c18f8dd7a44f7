"""Texts of the player card, settings, naming, quit, notice and help popups: id -> (English, traditional Chinese)."""

POPUP_TEXTS = {
    12071: ("Leave the game?", "要離開遊戲嗎？"), 12072: ("Quit", "離開遊戲"),
    12074: ("Not again today", "今天不再顯示"),
    12075: ("Follow", "關注"), 12076: ("Settings", "設定"), 12077: ("General", "一般"),
    12078: ("Language", "語言"), 12079: ("Account", "帳號"), 12081: ("Game", "遊戲"),
    12082: ("Music", "音樂"), 12083: ("Sound", "音效"), 12084: ("Effects", "特效"),
    12085: ("Frame rate", "畫面更新率"), 12086: ("Low", "低"), 12087: ("Medium", "中"), 12088: ("High", "高"),
    12089: ("Log out", "登出"), 12090: ("Fan page", "粉絲專頁"), 12091: ("Privacy", "隱私權"),
    12092: ("Terms", "服務條款"), 12093: ("AI takes over after", "AI接手時間"),
    12094: ("Skill close-ups", "技能特寫"), 12095: ("Stick follows the court", "搖桿依球場方向"),
    12096: ("Fixed camera", "固定鏡頭"), 12097: ("Lobby video", "大廳影片"), 12098: ("Switch role", "切換角色"),
    12099: ("Name your player", "為球員命名"), 12100: ("Random", "隨機"), 12101: ("Skills", "技能"),
    12102: ("Social network", "社群網站"), 12103: ("On", "開"), 12104: ("Off", "關"),
    12106: ("Combat", "戰力"), 12107: ("League", "聯賽"),
}
