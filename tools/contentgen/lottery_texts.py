"""Captions of the lottery boxes and the draw presentation: id -> (English, traditional Chinese)."""

LOTTERY_TEXTS = {
    4160: ("Lottery", "抽獎"), 4161: ("Draw 1", "抽1次"), 4162: ("Draw 10", "抽10次"),
    4163: ("Tap to open", "點擊開啟"), 4164: ("Spend {0} league coins?", "花費{0}聯盟幣？"),
    4165: ("Spend {0} social coins?", "花費{0}社群幣？"), 4166: ("Not enough league coins", "聯盟幣不足"),
    4167: ("Not enough social coins", "社群幣不足"), 4168: ("Tap to reveal", "點擊揭曉"),
}
