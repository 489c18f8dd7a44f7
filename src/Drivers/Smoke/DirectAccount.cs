using Courtside.Client.Data;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The account of a road that meets other clients, made without the role screens: the login, the role created by
/// its protocol, then developer words sent one after another, each answer taken before the next is sent (each reply
/// carries the whole team as the server holds it then, so a reply overtaken by another's would put back what the
/// other had just changed).
/// </summary>
public sealed class DirectAccount((string Word, Dictionary<string, string> Form)[] words, Action<string> taken)
{
    private const int RoleDefinition = 1;
    private static readonly int[] RoleParts = [10001, 10101, 10301, 10401, 10501];

    private bool? roleCreated;
    private int answered;

    public bool WordsDone => answered == words.Length;

    /// <summary>Runs an action as a step's act, which then goes on.</summary>
    public static bool Do(Action act)
    {
        act();
        return true;
    }

    /// <summary>The login, the role and the words; <paramref name="wordsStep"/> names the step that sends them.</summary>
    public IEnumerable<RoadStep> Steps(string wordsStep) =>
    [
        new("log in", "the login screen", _ => UILogin.Visible) { Act = _ => Do(() => UILogin.Get!.OnLogin()) },
        new("create the role", "the session", _ => !string.IsNullOrEmpty(GameData.Team.sessionID)) { Act = _ => Do(CreateRole) },
        new(wordsStep, "the role", _ => roleCreated == true || GameData.Team.Player.Lv > 0) { Act = _ => Do(SendWords) },
    ];

    private void CreateRole()
    {
        if (GameData.Team.Player.Lv > 0)
        {
            roleCreated = true;
            return;
        }
        new CreateRoleProtocol().Send(RoleDefinition, RoleParts[0], RoleParts[1], RoleParts[2], RoleParts[3], RoleParts[4], ok => roleCreated = ok);
    }

    private void SendWords()
    {
        if (WordsDone)
        {
            return;
        }
        var (word, form) = words[answered];
        ScreenServices.Server.Command(word, (ok, reply) =>
        {
            if (!ok)
            {
                Log.Error($"The road's developer word {word} was refused: {reply}");
                return;
            }
            taken(reply);
            answered++;
            SendWords();
        }, form, false);
    }
}
