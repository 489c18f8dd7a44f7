using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Courtside.Client.Tests.Architecture;

/// <summary>
/// Finds the account's records kept somewhere else without a copy. <c>GameData.Team</c>, the match sides' members and
/// their players are records the game goes on changing: a screen field, another record's member, an array element or
/// a list that takes one of them as it is holds the live record, so a level shown as "before" moves with the account,
/// and a change meant for a match's member (its name over the head, its mercenaries) lands in the account. A record
/// counts as the game data's when it is read from there, from a local that took it from there, or from a parameter
/// passed by reference; a copy kept on purpose is taken with <c>Copy()</c>.
/// </summary>
internal static class AccountCopies
{
    public const string StoreType = "Courtside.Client.Data.GameData";

    public sealed record Finding(string File, int Line, string Keeper, string Record)
    {
        public override string ToString() => $"{File}:{Line}: '{Keeper}' keeps the account's record '{Record}' without a copy";
    }

    /// <summary>The client's sources with those of every project built on the client, compiled together.</summary>
    public static CSharpCompilation OfSources(string repoRoot)
    {
        var src = Path.Combine(repoRoot, "src");
        var projects = Directory.GetFiles(src, "*.csproj", SearchOption.AllDirectories)
            .Where(p => Path.GetFileName(p) == "Courtside.Client.csproj" || BuiltOnTheClient(File.ReadAllText(p)))
            .Select(Path.GetDirectoryName)
            .ToList();
        var files = projects.SelectMany(dir => Directory.GetFiles(dir!, "*.cs", SearchOption.AllDirectories)
                .Where(f => !InBuildOutput(dir!, f)));
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
        var trees = files.Select(f => CSharpSyntaxTree.ParseText(File.ReadAllText(f), options, f)).ToList();
        trees.Add(CSharpSyntaxTree.ParseText(GlobalUsings, options, "GlobalUsings.cs"));
        return Compile(trees, name => name.StartsWith("Courtside.", StringComparison.Ordinal)
            && !name.StartsWith("Courtside.Client", StringComparison.Ordinal)
            && name != "Courtside");
    }

    public static CSharpCompilation OfSource(string source) =>
        Compile([CSharpSyntaxTree.ParseText(source, path: "Fixture.cs")], name => false);

    public static List<Finding> In(CSharpCompilation compilation)
    {
        var store = compilation.GetTypeByMetadataName(StoreType) ?? throw new InvalidOperationException($"{StoreType} is not among the sources");
        return new Search(compilation, store).Run();
    }

    private const string GlobalUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using Courtside.Wire;
        global using static Courtside.Client.Data.ItemReadings;
        global using TFriend = Courtside.Wire.TFriend<Courtside.Client.Data.Account.TPlayer>;
        global using TSocialEvent = Courtside.Wire.TSocialEvent<Courtside.Client.Data.Account.TPlayer>;
        global using Courtside.Wire.Replies;
        global using TKing = Courtside.Wire.Replies.TKing<Courtside.Client.Data.Account.TPlayer>;
        global using TPVPStart = Courtside.Wire.Replies.TPVPStart<Courtside.Client.Data.Account.TPlayer>;
        global using TStageReward = Courtside.Wire.Replies.TStageReward<Courtside.Client.Data.Account.TPlayer>;
        global using TPVPEnemyTeams = Courtside.Wire.Replies.TPVPEnemyTeams<Courtside.Client.Data.GameStruct.TTeam>;
        global using TTeamRank = Courtside.Wire.Replies.TTeamRank<Courtside.Client.Data.GameStruct.TTeam>;
        """;

    /// <summary>The game's executable references the client, and the drivers' executable the game's.</summary>
    private static bool BuiltOnTheClient(string project) =>
        project.Contains("Courtside.Client.csproj", StringComparison.Ordinal) || project.Contains("/App/Courtside.csproj", StringComparison.Ordinal);

    private static bool InBuildOutput(string projectDir, string file)
    {
        var first = Path.GetRelativePath(projectDir, file).Split(Path.DirectorySeparatorChar)[0];
        return first is "bin" or "obj";
    }

    /// <summary>Compiles against the framework and the libraries this test runs with, less the assemblies the sources replace.</summary>
    private static CSharpCompilation Compile(IEnumerable<SyntaxTree> trees, Func<string, bool> alsoReference)
    {
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path =>
            {
                var name = Path.GetFileNameWithoutExtension(path);
                return !name.StartsWith("Courtside", StringComparison.Ordinal) || alsoReference(name);
            })
            .Select(path => MetadataReference.CreateFromFile(path));
        return CSharpCompilation.Create("AccountCopies", trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true, nullableContextOptions: NullableContextOptions.Enable));
    }

    private sealed class Search(CSharpCompilation compilation, INamedTypeSymbol store)
    {
        /// <summary>The methods that put a value into a collection.</summary>
        private static readonly HashSet<string> Adders = new(StringComparer.Ordinal) { "Add", "Insert", "Push", "Enqueue", "TryAdd" };

        private readonly Dictionary<SyntaxTree, SemanticModel> models = [];
        private readonly Dictionary<ILocalSymbol, bool> localsOnStore = new(SymbolEqualityComparer.Default);
        private readonly List<Finding> findings = [];

        public List<Finding> Run()
        {
            foreach (var tree in compilation.SyntaxTrees.Where(t => t.ToString().Contains(store.Name, StringComparison.Ordinal) || t.ToString().Contains("ref ", StringComparison.Ordinal)))
            {
                var model = Model(tree);
                var members = tree.GetRoot().DescendantNodes()
                    .Where(n => n is BaseMethodDeclarationSyntax or AccessorDeclarationSyntax or ArrowExpressionClauseSyntax { Parent: PropertyDeclarationSyntax or IndexerDeclarationSyntax });
                foreach (var member in members)
                {
                    if (model.GetOperation(member) is not { } body)
                    {
                        continue;
                    }
                    foreach (var op in body.DescendantsAndSelf())
                    {
                        switch (op)
                        {
                            case ISimpleAssignmentOperation { IsRef: false, Target: IFieldReferenceOperation or IPropertyReferenceOperation or IArrayElementReferenceOperation, Value: { } value } assignment when IsHeld(value):
                                Report(op, assignment.Target, value);
                                break;
                            case IArgumentOperation { Parameter: { RefKind: RefKind.None, ContainingSymbol: IMethodSymbol { Name: var name } }, Value: { } value } argument
                                when Adders.Contains(name) && argument.Parent is IInvocationOperation { Instance: { } list } && IsHeld(value):
                                Report(op, list, value);
                                break;
                        }
                    }
                }
            }
            return findings.Distinct().OrderBy(f => f.File, StringComparer.Ordinal).ThenBy(f => f.Line).ToList();
        }

        private void Report(IOperation at, IOperation keeper, IOperation record)
        {
            var span = at.Syntax.GetLocation().GetLineSpan();
            findings.Add(new Finding(span.Path, span.StartLinePosition.Line + 1, keeper.Syntax.ToString(), record.Syntax.ToString()));
        }

        private SemanticModel Model(SyntaxTree tree)
        {
            if (!models.TryGetValue(tree, out var model))
            {
                model = compilation.GetSemanticModel(tree);
                models[tree] = model;
            }
            return model;
        }

        /// <summary>A plain read of one of the game data's records (a copy or a new record is not one).</summary>
        private bool IsHeld(IOperation value) => IsRecord(value.Type) && HeldByStore(Unwrapped(value));

        private static IOperation Unwrapped(IOperation value)
        {
            while (value is IConversionOperation { Conversion.IsIdentity: true } or IConversionOperation { Conversion.IsImplicit: true, Conversion.IsReference: true })
            {
                value = ((IConversionOperation)value).Operand;
            }
            return value;
        }

        private bool HeldByStore(IOperation op) => op switch
        {
            IPropertyReferenceOperation { Property.IsStatic: true } p => InStore(p.Property),
            IFieldReferenceOperation { Field.IsStatic: true } f => InStore(f.Field),
            IFieldReferenceOperation { Instance: { } instance } => IsRecord(instance.Type) && HeldByStore(Unwrapped(instance)),
            IPropertyReferenceOperation { Instance: { } instance, Property.IsIndexer: false } => IsRecord(instance.Type) && HeldByStore(Unwrapped(instance)),
            IArrayElementReferenceOperation element => HeldByStore(Unwrapped(element.ArrayReference)),
            ILocalReferenceOperation { Local: var local } => LocalOnStore(local),
            IParameterReferenceOperation { Parameter.RefKind: RefKind.Ref or RefKind.In or RefKind.RefReadOnlyParameter } parameter => IsRecord(parameter.Type),
            _ => false,
        };

        private bool InStore(ISymbol member) => SymbolEqualityComparer.Default.Equals(member.ContainingType, store);

        /// <summary>A local that took a game data's record (or one of its arrays) where it was declared.</summary>
        private bool LocalOnStore(ILocalSymbol local)
        {
            if (localsOnStore.TryGetValue(local, out var known))
            {
                return known;
            }
            localsOnStore[local] = false;
            var held = local.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() is VariableDeclaratorSyntax { Initializer.Value: { } init }
                && Model(init.SyntaxTree).GetOperation(init is RefExpressionSyntax byRef ? byRef.Expression : init) is { } value
                && HeldByStore(Unwrapped(value));
            localsOnStore[local] = held;
            return held;
        }

        /// <summary>The account's own record types: the classes that hold the game's changing state beside the store.</summary>
        private bool IsRecord(ITypeSymbol? type) =>
            type is INamedTypeSymbol { TypeKind: TypeKind.Class } named
            && named.ContainingNamespace.ToDisplayString().StartsWith(store.ContainingNamespace.ToDisplayString(), StringComparison.Ordinal)
            && named.GetMembers("Copy").OfType<IMethodSymbol>().Any(m => m.Parameters.Length == 0 && SymbolEqualityComparer.Default.Equals(m.ReturnType, named));
    }
}
