"""Texts of the mail window, its mailbox skins, the welcome mail and the login-reward window: id -> (English, traditional Chinese)."""

MAIL_TEXTS = {
    3770: ("Welcome to the club!", "歡迎加入球會！"),
    3782: ("Here is a gift to start your season: coins and diamonds. Good luck on the court!",
           "送上開季禮物：金幣與鑽石。祝你在球場上旗開得勝！"),
    3772: ("News", "公告"), 3773: ("Prizes", "獎勵"), 3774: ("Messages", "訊息"), 3783: ("Claim all", "全部領取"),
    3784: ("Decorate", "裝飾"), 3777: ("Login rewards", "登入獎勵"), 3778: ("Mailbox skins", "信箱造型"),
    3779: ("Lifetime logins", "累積登入"), 3780: ("Ready to claim", "可領取"), 3781: ("Mail", "信箱"),
    3785: ("Nothing here yet: new mail shows up on this page.", "這裡還沒有郵件：新郵件會顯示在此頁。"),
}
