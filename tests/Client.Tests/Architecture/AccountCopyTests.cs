using Courtside.Client.Tests.Support;

namespace Courtside.Client.Tests.Architecture;

public class AccountCopyTests
{
    private const string Records = """
        namespace Courtside.Client.Data;

        public struct TPlayer
        {
            public int Lv;
            public void LevelUp() => Lv++;
            public int Twice() => Lv * 2;
        }

        public struct TTeam
        {
            public int Money;
            public TPlayer Player;
            public System.Collections.Generic.Dictionary<int, int> Items;
            public void Spend(int n) => Money -= n;
            public void SpendTwice(int n) { Spend(n); Spend(n); }
            public bool Has(int n) => Money >= n;
        }

        public static class GameData
        {
            private static TTeam team;
            public static ref TTeam Team => ref team;
            public static TTeam[] TeamMembers = new TTeam[3];
        }

        public static class Screens
        {
            public static TTeam Held;
            public static void Raise(TTeam t) => t.Money++;
            public static int Show(TTeam t) => t.Money;
            public static void Keep(TTeam t) { t.Money = 1; Held = t; }
            public static void Grow(ref TTeam t) { var p = t.Player; p.Lv = 9; }
            public static void Bump(ref int n) => n++;

            public static void Case()
            {
                BODY
            }
        }
        """;

    [Theory]
    [InlineData("var team = GameData.Team; team.Money = 5;")]
    [InlineData("var team = GameData.Team; team.Money += 5;")]
    [InlineData("var team = GameData.Team; team.Player.Lv++;")]
    [InlineData("var team = GameData.Team; team.Spend(3);")]
    [InlineData("var team = GameData.Team; team.SpendTwice(3);")]
    [InlineData("var team = GameData.Team; Bump(ref team.Money);")]
    [InlineData("var team = GameData.Team; System.Action later = () => team.Money = 1; later();")]
    [InlineData("Data.TTeam team; team = GameData.Team; team.Money = 5;")]
    [InlineData("ref var team = ref GameData.Team; var player = team.Player; player.Lv = 2;")]
    [InlineData("var player = GameData.Team.Player; player.LevelUp();")]
    [InlineData("var member = GameData.TeamMembers[0]; member.Money = 1;")]
    [InlineData("ref readonly var team = ref GameData.Team; team.Spend(1);")]
    [InlineData("Raise(GameData.Team);")]
    [InlineData("Held = GameData.Team; Held.Money = 3;")]
    public void A_change_written_into_a_plain_copy_of_the_account_is_found(string body)
    {
        var found = AccountCopies.In(AccountCopies.OfSource(Records.Replace("BODY", body, StringComparison.Ordinal)));

        var finding = Assert.Single(found, f => f.Line >= Line("BODY"));
        Assert.Equal(Line("BODY"), finding.Line);
    }

    [Theory]
    [InlineData("ref var team = ref GameData.Team; team.Money = 5; team.Spend(1); team.Player.Lv++;")]
    [InlineData("var team = GameData.Team; _ = team.Has(3) && team.Player.Twice() > 0;")]
    [InlineData("ref readonly var team = ref GameData.Team; _ = team.Has(3);")]
    [InlineData("var team = GameData.Team; team.Items[1] = 2;")]
    [InlineData("var copy = GameData.Team with { Money = 1 }; copy.Money = 2;")]
    [InlineData("var money = GameData.Team.Money; money++;")]
    [InlineData("_ = Show(GameData.Team); GameData.TeamMembers[0] = GameData.Team;")]
    [InlineData("Held = GameData.Team; _ = Held.Money;")]
    [InlineData("Keep(GameData.Team);")]
    public void Reads_of_a_copy_writes_through_a_reference_and_explicit_copies_pass(string body)
    {
        var found = AccountCopies.In(AccountCopies.OfSource(Records.Replace("BODY", body, StringComparison.Ordinal)));

        Assert.DoesNotContain(found, f => f.Line >= Line("BODY"));
    }

    [Fact]
    public void A_by_value_copy_of_a_record_behind_a_reference_parameter_is_found_in_the_fixture_itself()
    {
        var found = AccountCopies.In(AccountCopies.OfSource(Records.Replace("BODY", string.Empty, StringComparison.Ordinal)));

        Assert.Equal([Line("Grow(")], found.Select(f => f.Line));
    }

    [Fact]
    public void No_code_built_on_the_client_writes_into_a_copy_of_the_account()
    {
        var root = Path.GetDirectoryName(ClientHost.RepositoryContent())!;

        var compilation = AccountCopies.OfSources(root);
        // A source that does not compile here would be read without its types, and a copy in it would go unseen. Two
        // errors belong to compiling the projects as one: both executables' top-level programs, and the partial methods
        // the regular-expression generator writes in the real build.
        var errors = compilation.GetDiagnostics()
            .Where(d => d.Severity == Microsoft.CodeAnalysis.DiagnosticSeverity.Error && d.Id is not ("CS8802" or "CS8805" or "CS8795"))
            .Take(5).ToList();
        Assert.True(errors.Count == 0, string.Join(Environment.NewLine, errors));
        var found = AccountCopies.In(compilation);

        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found.Select(f => f with { File = Path.GetRelativePath(root, f.File) })));
    }

    private static int Line(string marker) =>
        Records.Split('\n').Select((text, i) => (text, i)).First(l => l.text.Contains(marker, StringComparison.Ordinal)).i + 1;
}
