"""Texts of the recharge screen, the VIP and first-buy screens and the events window: id -> (English, traditional Chinese)."""

RECHARGE_TEXTS = {
    14160: ("Diamonds", "鑽石"), 14161: ("Coins", "金幣"), 14162: ("Stamina", "體力"), 14163: ("Bundles", "禮包"),
    14166: ("VIP", "VIP會員"), 14167: ("SVIP", "SVIP會員"),
    14168: ("First purchase gift", "首儲禮"), 14169: ("Go to recharge", "前往儲值"), 14170: ("Events", "活動"),
    14171: ("Diamonds on purchase", "購買即得鑽石"), 14172: ("Tap outside to close", "點擊外面關閉"),
    14173: ("+{0} stamina", "+{0}體力"), 14174: ("Claim", "領取"),
    14175: ("US$ {0}", "US$ {0}"),
    14176: ("Nothing is sold for money in this game: earn diamonds from missions, events and login rewards.",
            "本遊戲不以金錢販售任何商品：鑽石可從任務、活動與登入獎勵獲得。"),
}
