/*
 * Checks the AccountCopies analysis, which reports places that store the account's own TTeam or
 * TPlayer without a copy. The two theories put one statement in the BODY slot of a small source
 * held as text, pass it through OfSource and In, and compare the lines of the findings with the
 * line of the statement. The last test runs the same analysis over the sources under the
 * repository root, and the fixture tests are what give an empty result there its meaning.
 */
using Courtside.Client.Tests.Support;

namespace Courtside.Client.Tests.Architecture;

public class AccountCopyTests
{
    private const string Records = """
        namespace Courtside.Client.Data;

        public sealed class TPlayer
        {
            public int Lv;
            public TPlayer Copy() => (TPlayer)MemberwiseClone();
        }

        public sealed class TTeam
        {
            public int Money;
            public TPlayer Player = new();
            public TTeam Copy() => (TTeam)MemberwiseClone();
        }

        public static class GameData
        {
            private static TTeam team = new();
            private static TTeam[] members = [new(), new(), new()];
            public static ref TTeam Team => ref team;
            public static ref TTeam[] TeamMembers => ref members;
        }

        public sealed class Box
        {
            public TTeam? Team;
            public TPlayer? Player { get; set; }
        }

        public static class Screens
        {
            public static TTeam? Held;
            public static TPlayer? HeldPlayer;
            public static System.Collections.Generic.List<TPlayer> Kept = new();
            public static Box Shown = new();
            public static void Keep(ref TTeam t) { Held = t; }
            public static int Show(TTeam t) => t.Money;

            public static void Case()
            {
                BODY
            }
        }
        """;

    [Theory]
    [InlineData("Held = GameData.Team;")]
    [InlineData("HeldPlayer = GameData.Team.Player;")]
    [InlineData("GameData.TeamMembers[0] = GameData.Team;")]
    [InlineData("var members = GameData.TeamMembers; members[1] = GameData.Team;")]
    [InlineData("var team = GameData.Team; Held = team;")]
    [InlineData("ref var team = ref GameData.Team; Shown.Player = team.Player;")]
    [InlineData("Shown = new Box { Team = GameData.Team };")]
    [InlineData("Kept.Add(GameData.TeamMembers[2].Player);")]
    [InlineData("GameData.TeamMembers[1].Player = GameData.Team.Player;")]
    public void The_account_s_record_kept_elsewhere_as_it_is_is_found(string body)
    {
        var found = AccountCopies.In(AccountCopies.OfSource(Records.Replace("BODY", body, StringComparison.Ordinal)));

        var finding = Assert.Single(found, f => f.Line >= Line("BODY"));
        Assert.Equal(Line("BODY"), finding.Line);
    }

    [Theory]
    [InlineData("Held = GameData.Team.Copy();")]
    [InlineData("var team = GameData.Team; team.Money = 5; team.Player.Lv++;")]
    [InlineData("GameData.Team = new TTeam();")]
    [InlineData("Held = new TTeam(); Held.Player = new TPlayer();")]
    [InlineData("var lv = GameData.Team.Player.Lv; HeldPlayer = new TPlayer { Lv = lv };")]
    [InlineData("GameData.TeamMembers[0].Player = GameData.Team.Player.Copy();")]
    [InlineData("var team = GameData.Team; _ = Show(team) + Show(GameData.TeamMembers[0]);")]
    [InlineData("Kept.Add(new TPlayer()); Kept.Add(GameData.Team.Player.Copy());")]
    public void Copies_new_records_reads_and_writes_through_the_reference_pass(string body)
    {
        var found = AccountCopies.In(AccountCopies.OfSource(Records.Replace("BODY", body, StringComparison.Ordinal)));

        // Keep is still reported higher up, so the test can't ask for an empty list and rules out
        // only findings from BODY down.
        Assert.DoesNotContain(found, f => f.Line >= Line("BODY"));
    }

    [Fact]
    public void A_record_passed_by_reference_and_kept_is_found_in_the_fixture_itself()
    {
        // With BODY blank, Case does nothing, and the one finding left is the store in Keep, where
        // the record arrives as a parameter and GameData isn't named.
        var found = AccountCopies.In(AccountCopies.OfSource(Records.Replace("BODY", string.Empty, StringComparison.Ordinal)));

        Assert.Equal([Line("Keep(ref")], found.Select(f => f.Line));
    }

    [Fact]
    public void No_code_built_on_the_client_keeps_the_account_s_record_without_a_copy()
    {
        var root = Path.GetDirectoryName(ClientHost.RepositoryContent())!;

        var compilation = AccountCopies.OfSources(root);
        // A source that does not compile here would be read without its types, and a kept record in it would go unseen. Two
        // errors belong to compiling the projects as one: both executables' top-level programs, and the partial methods
        // the regular-expression generator writes in the real build.
        var errors = compilation.GetDiagnostics()
            .Where(d => d.Severity == Microsoft.CodeAnalysis.DiagnosticSeverity.Error && d.Id is not ("CS8802" or "CS8805" or "CS8795"))
            .Take(5).ToList();
        // Stops before the analysis runs if errors remain, and shows at most five of them.
        Assert.True(errors.Count == 0, string.Join(Environment.NewLine, errors));
        var found = AccountCopies.In(compilation);

        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found.Select(f => f with { File = Path.GetRelativePath(root, f.File) })));
    }

    /// <summary>
    /// Gives a one-based number to match that of a finding: BODY has index 40 and gives 41. First
    /// throws if no line holds the marker.
    /// </summary>
    private static int Line(string marker) =>
        Records.Split('\n').Select((text, i) => (text, i)).First(l => l.text.Contains(marker, StringComparison.Ordinal)).i + 1;
}
