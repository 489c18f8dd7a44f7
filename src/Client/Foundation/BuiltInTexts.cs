/*
 * Holds a fixed set of interface texts compiled into the client, so that they can be read without
 * a downloaded text table. Each row ties a numeric id to the same message in traditional Chinese,
 * simplified Chinese and English, in that order. The class has no lookup of its own: code that
 * needs a text has to find its row by id in the array.
 */
namespace Courtside.Client.Foundation;

/// <summary>
/// The texts the loading, login, update, network-error and quit screens and the notice need before any download; the
/// notice opens from the update screen and the network-error box, and its page's button is a text of its own.
/// </summary>
internal static class BuiltInTexts
{
    /// <summary>
    /// Row 752 passes this constant for both Chinese columns, so an edit here changes the text in
    /// both.
    /// </summary>
    private const string Text752TW = "抵制不良遊戲，拒絕盜版遊戲。注意自我保護，謹防上當受騙。\n適度遊戲益腦，沉迷遊戲傷身。合理安排時間，享受健康生活。";

    /// <summary>
    /// The ids are unique and ascend, and they, not the array positions, identify a text: 264 and
    /// 4111 share their Chinese wording but differ in English, "YES" against "OK". Arguments are
    /// positional, so swapping two languages still compiles. Markup belongs to the text: in 661 the
    /// pair [FF0000FF] and [-] encloses only the word for quitting, and a translation must keep
    /// both marks around it.
    /// </summary>
    public static readonly TTextConst[] Rows =
    {
        new(264, "確定", "确定", "YES"),
        new(503, "系統", "系统", "System"),
        new(504, "伺服器維護中，請稍後再嘗試登入。\n(點擊“確定”鈕，重新嘗試登入)\n(點擊離開鈕(X)，查詢官方公告)", "伺服器维护中，请稍后再尝试登入。\n(点击“确定”钮，重新尝试登入)\n(点击离开钮(X)，查询官方公告)", "Server under maintenance. Please login later.\n(Press V to confirm and try to login again)\n(Press X to quit and check on official announcements)"),
        new(505, "網路", "网路", "Network"),
        new(506, "無法連線，請確認網路暢通。", "无法连线，请确认网路畅通。", "Unable to connect. Please check your network state."),
        new(507, "網路傳輸失敗，請再傳送一次。", "网路传输失败，请再传送一次。", "Internet connection failure. Please try again."),
        new(508, "資料異常，請再傳送一次。", "资料异常，请再传送一次。", "Data error. Please try again."),
        new(509, "重新連線", "重新连线", "Reconnect"),
        new(602, "遊戲公告", "游戏公告", "Game Announcement"),
        new(603, "今天不再出現", "今天不再出现", "Will not show again today"),
        new(604, "請更新至最新版本", "请更新至最新版本", "Please update to the latest version"),
        new(605, "從官網更新", "从官网更新", "Update from the Official Website"),
        new(606, "從Google Play更新", "从Google Play更新", "Update from Google Play"),
        new(607, "從App Store更新", "从App Store更新", "Update from App Store"),
        new(608, "下載", "下载", "Download"),
        new(661, "確定[FF0000FF]離開[-]『籃球Quilvar 2』嗎？", "确定[FF0000FF]离开[-]『篮球Quilvar 2』吗？", "Are you sure to [FF0000FF]quit[-] Basketball Quilvar 2 ?"),
        new(662, "※記得明天再回到『籃球Quilvar 2』領取以下[00ff00]獎勵[-]：", "※记得明天再回到『篮球Quilvar 2』领取以下[00ff00]奖励[-]：", "※Remember come bac Basketball Quilvar 2 tomorrow and receive awards the following: "),
        new(751, "遊戲資源載入中，請稍待片刻。", "游戏资源载入中，请稍待片刻。", "Waiting for loading."),
        new(752, Text752TW, Text752TW, "Resist bad games. Refused to pirated games.\nPay attention to self-protection. Beware of being taken.\nModeration game to benefit brain. Addicted to the game wounded.\nReasonable arrangements for time. Enjoy a healthy life."),
        new(802, "您的體力已全部恢復，快來打一場球吧。", "您的体力已全部恢复，快来打一场球吧。", "Your stamina has been fully replenished. Let's play a match!"),
        new(803, "商店刷新囉！美好的一天又開始了，快來鬥一場牛！", "商店刷新啰！美好的一天又开始了，快来斗一场牛！", "What a Wonderful day! Come and play a game!"),
        new(4111, "確定", "确定", "OK"),
        new(6404, "請點擊畫面繼續", "请点击画面继续", "Press screen to continue"),
        new(10106, "LOADING", "LOADING", "LOADING"),
        new(12037, "裝置\n登入", "装置\n登入", "DEVICE\nLOGIN"),
        new(12059, "FB\n登入", "FB\n登入", "FB\nLOGIN"),
        new(12060, "請選擇登入方式", "请选择登入方式", "Please select login mode."),
        new(12073, "開啟網頁", "开启网页", "Open the page"),
    };
}
