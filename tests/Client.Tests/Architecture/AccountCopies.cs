using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Courtside.Client.Tests.Architecture;

/// <summary>
/// Finds changes written into a by-value copy of the account. <c>GameData.Team</c> and the match sides answer their
/// records by reference, and the records are mutable value types: <c>var team = GameData.Team;</c> copies all of it,
/// and whatever is then written into <c>team</c> never reaches the account. A copy counts when a local, a field or a
/// by-value parameter takes a record held by the game data (or by a reference to it) and the code then writes into
/// its fields, calls one of its changing methods on it or passes it on by reference; a changing method called
/// through a read-only reference to the account counts too, as it runs on a hidden copy. A copy made on purpose is
/// written as one: <c>GameData.Team with { ... }</c>.
/// </summary>
internal static class AccountCopies
{
    public const string StoreType = "Courtside.Client.Data.GameData";

    public sealed record Finding(string File, int Line, string Storage, string Write)
    {
        public override string ToString() => $"{File}:{Line}: '{Storage}' holds a copy of the account and is written by '{Write}'";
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
                .Where(f => !InBuildOutput(dir!, f)))
            .Concat(Directory.GetFiles(Path.Combine(src, "Wire", "Accounts"), "*.cs"));
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview).WithPreprocessorSymbols("COURTSIDE_CLIENT");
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
        private readonly Dictionary<SyntaxTree, SemanticModel> models = [];
        private readonly Dictionary<ISymbol, bool> changing = new(SymbolEqualityComparer.Default);
        private readonly Dictionary<ILocalSymbol, bool> refLocalsOnStore = new(SymbolEqualityComparer.Default);
        private readonly List<Finding> findings = [];

        public List<Finding> Run()
        {
            var copiedFields = new HashSet<IFieldSymbol>(SymbolEqualityComparer.Default);
            foreach (var body in Bodies(text => text.Contains(store.Name, StringComparison.Ordinal) || text.Contains("ref ", StringComparison.Ordinal)))
            {
                var copies = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
                foreach (var op in body.DescendantsAndSelf())
                {
                    switch (op)
                    {
                        case IVariableDeclaratorOperation { Symbol: { RefKind: RefKind.None } local, Initializer.Value: { } value } when IsCopyOfStore(value):
                            copies.Add(local);
                            break;
                        // A changing method called through a read-only reference runs on a hidden copy.
                        case IVariableDeclaratorOperation { Symbol: { RefKind: RefKind.RefReadOnly } local } when IsMutableRecord(local.Type) && RefLocalOnStore(local):
                            copies.Add(local);
                            break;
                        case ISimpleAssignmentOperation { IsRef: false, Target: ILocalReferenceOperation { Local.RefKind: RefKind.None } target, Value: { } value } when IsCopyOfStore(value):
                            copies.Add(target.Local);
                            break;
                        case ISimpleAssignmentOperation { IsRef: false, Target: IFieldReferenceOperation target, Value: { } value } when IsCopyOfStore(value) && !SymbolEqualityComparer.Default.Equals(target.Field.ContainingType, store):
                            copiedFields.Add(target.Field.OriginalDefinition);
                            break;
                        case IArgumentOperation { Parameter: { RefKind: RefKind.None } parameter, Value: { } value } when IsCopyOfStore(value) && WritesParameter(parameter) is { } write:
                            Report(op, parameter.Name, write);
                            break;
                    }
                }
                foreach (var (storage, write) in Writes(body).Where(w => copies.Contains(w.Storage)))
                {
                    Report(write, storage.Name, write);
                }
            }
            if (copiedFields.Count > 0)
            {
                var names = copiedFields.Select(f => f.Name).ToList();
                foreach (var body in Bodies(text => names.Any(n => text.Contains(n, StringComparison.Ordinal))))
                {
                    foreach (var (storage, write) in Writes(body).Where(w => w.Storage is IFieldSymbol f && copiedFields.Contains(f.OriginalDefinition)))
                    {
                        Report(write, storage.Name, write);
                    }
                }
            }
            return findings.Distinct().OrderBy(f => f.File, StringComparer.Ordinal).ThenBy(f => f.Line).ToList();
        }

        private void Report(IOperation at, string storage, IOperation write)
        {
            var span = at.Syntax.GetLocation().GetLineSpan();
            findings.Add(new Finding(span.Path, span.StartLinePosition.Line + 1, storage, write.Syntax.ToString()));
        }

        /// <summary>The operations of every method, accessor and expression-bodied property whose text is worth reading.</summary>
        private IEnumerable<IOperation> Bodies(Func<string, bool> worthReading)
        {
            foreach (var tree in compilation.SyntaxTrees.Where(t => worthReading(t.ToString())))
            {
                var members = tree.GetRoot().DescendantNodes()
                    .Where(n => n is BaseMethodDeclarationSyntax or AccessorDeclarationSyntax or ArrowExpressionClauseSyntax { Parent: PropertyDeclarationSyntax or IndexerDeclarationSyntax });
                foreach (var member in members.Where(m => worthReading(m.ToString())))
                {
                    if (Model(tree).GetOperation(member) is { } body)
                    {
                        yield return body;
                    }
                }
            }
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

        /// <summary>A by-value read of a mutable record that lives in the game data, or behind a reference to it.</summary>
        private bool IsCopyOfStore(IOperation value) =>
            IsMutableRecord(value.Type) && HeldByStore(Unwrapped(value));

        private static IOperation Unwrapped(IOperation value)
        {
            while (value is IConversionOperation { Conversion.IsIdentity: true } conversion)
            {
                value = conversion.Operand;
            }
            return value;
        }

        private bool HeldByStore(IOperation op) => op switch
        {
            IPropertyReferenceOperation { Property.IsStatic: true } p => InStore(p.Property) && p.Property.ReturnsByRef,
            IPropertyReferenceOperation { Property.ReturnsByRef: true, Instance: { } instance } => HeldByStore(instance),
            IFieldReferenceOperation { Field.IsStatic: true } f => InStore(f.Field),
            IFieldReferenceOperation { Instance: { Type.IsValueType: true } instance } => HeldByStore(instance),
            IArrayElementReferenceOperation element => HeldByStore(element.ArrayReference) || element.ArrayReference is IPropertyReferenceOperation { Property.IsStatic: true } p && InStore(p.Property),
            ILocalReferenceOperation { Local: { RefKind: not RefKind.None } local } => RefLocalOnStore(local),
            IParameterReferenceOperation { Parameter: { RefKind: RefKind.Ref or RefKind.In or RefKind.RefReadOnlyParameter, Type.IsValueType: true } } => true,
            _ => false,
        };

        private bool InStore(ISymbol member) => SymbolEqualityComparer.Default.Equals(member.ContainingType, store);

        private bool RefLocalOnStore(ILocalSymbol local)
        {
            if (refLocalsOnStore.TryGetValue(local, out var known))
            {
                return known;
            }
            refLocalsOnStore[local] = false;
            var held = local.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() is VariableDeclaratorSyntax { Initializer.Value: { } init }
                && Model(init.SyntaxTree).GetOperation(init is RefExpressionSyntax byRef ? byRef.Expression : init) is { } value
                && HeldByStore(Unwrapped(value));
            refLocalsOnStore[local] = held;
            return held;
        }

        private static bool IsMutableRecord(ITypeSymbol? type) =>
            type is INamedTypeSymbol { TypeKind: TypeKind.Struct, IsReadOnly: false, SpecialType: SpecialType.None } named
            && named.OriginalDefinition.SpecialType != SpecialType.System_Nullable_T
            && named.GetMembers().Any(m => m is IFieldSymbol { IsStatic: false, IsReadOnly: false, IsConst: false });

        /// <summary>Every write into a storage's fields: assignments, increments, by-reference arguments, changing calls.</summary>
        private IEnumerable<(ISymbol Storage, IOperation Write)> Writes(IOperation body)
        {
            foreach (var op in body.DescendantsAndSelf())
            {
                var target = op switch
                {
                    ISimpleAssignmentOperation { IsRef: false } assignment => Member(assignment.Target),
                    ICompoundAssignmentOperation assignment => Member(assignment.Target),
                    ICoalesceAssignmentOperation assignment => Member(assignment.Target),
                    IIncrementOrDecrementOperation step => Member(step.Target),
                    IArgumentOperation { Parameter.RefKind: RefKind.Ref or RefKind.Out } argument => Root(argument.Value, out _),
                    IInvocationOperation { Instance: { Type.IsValueType: true } instance } call when Changes(call.TargetMethod) => Root(instance, out _),
                    _ => null,
                };
                if (target is not null)
                {
                    yield return (target, op);
                }
            }
        }

        private static ISymbol? Member(IOperation target) => Root(target, out var throughMember) is { } root && throughMember ? root : null;

        /// <summary>The variable a chain of value-type members starts from; the chain stops at anything held by reference.</summary>
        private static ISymbol? Root(IOperation op, out bool throughMember)
        {
            throughMember = false;
            while (true)
            {
                switch (op)
                {
                    case IFieldReferenceOperation { Field.IsStatic: false, Instance: { Type.IsValueType: true } field }:
                        op = field;
                        throughMember = true;
                        continue;
                    case IPropertyReferenceOperation { Property.ReturnsByRef: false, Property.IsStatic: false, Instance: { Type.IsValueType: true } property }:
                        op = property;
                        throughMember = true;
                        continue;
                    case IFieldReferenceOperation f:
                        return f.Field;
                    case ILocalReferenceOperation l:
                        return l.Local;
                    case IParameterReferenceOperation p:
                        return p.Parameter;
                    case IInstanceReferenceOperation { ReferenceKind: InstanceReferenceKind.ContainingTypeInstance } self when self.Type is { IsValueType: true } type:
                        return type;
                    default:
                        return null;
                }
            }
        }

        /// <summary>Whether calling the method changes the value it is called on.</summary>
        private bool Changes(IMethodSymbol method)
        {
            method = method.OriginalDefinition;
            if (method.IsReadOnly || method.ContainingType.IsReadOnly || method.IsStatic)
            {
                return false;
            }
            if (method.MethodKind == MethodKind.PropertySet)
            {
                return true;
            }
            if (changing.TryGetValue(method, out var known))
            {
                return known;
            }
            changing[method] = false;
            var self = method.ContainingType;
            var changes = BodyOf(method) is { } body && Writes(body).Any(w => SymbolEqualityComparer.Default.Equals(w.Storage, self));
            changing[method] = changes;
            return changes;
        }

        private IOperation? WritesParameter(IParameterSymbol parameter)
        {
            if (!IsMutableRecord(parameter.Type) || parameter.ContainingSymbol is not IMethodSymbol method || BodyOf(method.OriginalDefinition) is not { } body)
            {
                return null;
            }
            var own = method.OriginalDefinition.Parameters[parameter.Ordinal];
            if (body.DescendantsAndSelf().Any(op => op is IParameterReferenceOperation r && SymbolEqualityComparer.Default.Equals(r.Parameter, own) && UsedWhole(r)))
            {
                return null;
            }
            return Writes(body).Where(w => SymbolEqualityComparer.Default.Equals(w.Storage, own)).Select(w => w.Write).FirstOrDefault();
        }

        /// <summary>
        /// Whether a reference takes the whole value (stores, returns or passes it on) rather than reading or writing a
        /// member: a method that keeps its changed parameter works on its own copy on purpose.
        /// </summary>
        private static bool UsedWhole(IParameterReferenceOperation reference) => reference.Parent switch
        {
            IMemberReferenceOperation member => member.Instance != reference,
            IInvocationOperation call => call.Instance != reference,
            IAssignmentOperation assignment => assignment.Target != reference,
            _ => true,
        };

        private IOperation? BodyOf(IMethodSymbol method)
        {
            var syntax = method.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax();
            return syntax is null ? null : Model(syntax.SyntaxTree).GetOperation(syntax);
        }
    }
}
