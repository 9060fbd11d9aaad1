using System.Reflection;
using System.Reflection.Emit;

namespace Game.Tests;

/// <summary>
/// The game's subsystems stand on each other in one order: the art made by code (which knows nothing of the game),
/// the floor, data, services, then level objects, liquids and characters, then screens and the meta game, and the
/// composition root on top with the level books and the tools. A type may use types of its own
/// rank or below, never above. The compiled assembly is read, method bodies included, so nothing slips past.
/// </summary>
public class LayeringTests
{
    /// <summary>Namespace prefixes and their ranks; the longest matching prefix decides.</summary>
    internal static readonly (string Prefix, int Rank, string Name)[] Ranks =
    [
        ("Game.Content.Art", -1, "art"),
        ("Game.Content.Animation", -1, "art"),
        ("Game.Content.Sounds", -1, "art"),
        ("Game.Framework", 0, "floor"),
        ("Game.Singletons", 0, "floor"),
        ("Orvo", 0, "floor"),
        ("Vornik", 0, "floor"),
        ("Class_FSM", 0, "floor"),
        ("Game.Data", 1, "data"),
        ("Game.Services", 2, "services"),
        ("Game.Level", 3, "play"),
        ("Game.Liquid", 3, "play"),
        ("Game.Characters", 3, "play"),
        ("Game.Screens", 4, "screens"),
        ("Game.Meta", 4, "screens"),
        ("Game.Content.Levels", 5, "root"),
        ("Game.Tools", 5, "root"),
        ("Game", 5, "root"),
    ];

    [Fact]
    public void EveryReferenceOfTheGamePointsDownTheLayers()
    {
        var upward = LayerReader.UpwardReferences(typeof(GameStart).Assembly);
        Assert.True(upward.Count == 0, "references that run against the layers:\n" + string.Join("\n", upward));
    }

    [Fact]
    public void EveryNamespaceOfTheGameHasARank()
    {
        var unranked = typeof(GameStart).Assembly.GetTypes()
            .Select(LayerReader.Outermost).Where(t => !LayerReader.Generated(t)).Select(t => t.Namespace ?? "").Distinct()
            .Where(n => LayerReader.RankOf(n) is null).ToList();
        Assert.Empty(unranked);
    }

    [Fact]
    public void APlantedUpwardReferenceIsFound()
    {
        var upward = LayerReader.UpwardReferences(typeof(LayeringTests).Assembly, t => t == typeof(Game.Framework.Planted.FloorTypeThatReachesUp));
        Assert.Contains(upward, line => line.Contains(nameof(Game.Framework.Planted.FloorTypeThatReachesUp)) && line.Contains(nameof(GameStart)));
    }
}

/// <summary>Reads which types each type of an assembly refers to: signatures, attributes and the bodies of its methods.</summary>
static class LayerReader
{
    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static (int Rank, string Name)? RankOf(string ns)
    {
        foreach (var (prefix, rank, name) in LayeringTests.Ranks.OrderByDescending(r => r.Prefix.Length))
            if (ns == prefix || ns.StartsWith(prefix + ".", StringComparison.Ordinal)) return (rank, name);
        return null;
    }

    /// <summary>Types the compiler adds outside every namespace (module, private details) belong to no layer.</summary>
    public static bool Generated(Type type) => type.Namespace == null && type.Name.StartsWith('<');

    public static Type Outermost(Type type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }

    /// <summary>One line per pair of types where the first refers to the second and the second ranks higher.</summary>
    public static List<string> UpwardReferences(Assembly assembly, Func<Type, bool>? only = null)
    {
        var lines = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes())
        {
            if (only != null && !only(Outermost(type))) continue;
            var from = Outermost(type);
            if (Generated(from)) continue;
            if (RankOf(from.Namespace ?? "") is not { } fromRank) continue;
            foreach (var used in Referenced(type))
            {
                var to = Outermost(used);
                if (to.Assembly != typeof(GameStart).Assembly && to.Assembly != assembly) continue;
                if (RankOf(to.Namespace ?? "") is not { } toRank || toRank.Rank <= fromRank.Rank) continue;
                lines.Add($"{from.FullName} ({fromRank.Name}) -> {to.FullName} ({toRank.Name})");
            }
        }
        return lines.ToList();
    }

    static IEnumerable<Type> Referenced(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t == null || t.IsGenericParameter) return;
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            if (!found.Add(t)) return;
            if (t.IsGenericType) foreach (var a in t.GetGenericArguments()) Add(a);
        }
        void AddAttributes(IEnumerable<CustomAttributeData> attributes)
        {
            foreach (var a in attributes) Add(a.AttributeType);
        }

        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        AddAttributes(type.CustomAttributes);
        foreach (var field in type.GetFields(Declared)) { Add(field.FieldType); AddAttributes(field.CustomAttributes); }
        foreach (var property in type.GetProperties(Declared)) Add(property.PropertyType);
        foreach (var e in type.GetEvents(Declared)) Add(e.EventHandlerType);
        foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info) Add(info.ReturnType);
            foreach (var p in method.GetParameters()) Add(p.ParameterType);
            AddAttributes(method.CustomAttributes);
            var body = method.GetMethodBody();
            if (body == null) continue;
            foreach (var local in body.LocalVariables) Add(local.LocalType);
            foreach (var member in Tokens(method, body.GetILAsByteArray() ?? []))
            {
                switch (member)
                {
                    case Type t: Add(t); break;
                    case MethodBase m:
                        Add(m.DeclaringType);
                        if (m.IsGenericMethod) foreach (var a in m.GetGenericArguments()) Add(a);
                        break;
                    case FieldInfo f: Add(f.DeclaringType); Add(f.FieldType); break;
                }
            }
        }
        return found;
    }

    /// <summary>The members and types named by the tokens of one method body.</summary>
    static IEnumerable<MemberInfo> Tokens(MethodBase method, byte[] il)
    {
        var module = method.Module;
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            if (value == 0xFE) value = unchecked((short)(0xFE00 | il[at++]));
            var op = opCodes[value];
            switch (op.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: at += 8; break;
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    int token = BitConverter.ToInt32(il, at);
                    at += 4;
                    yield return module.ResolveMember(token, typeArgs, methodArgs)!;
                    break;
                default: at += 4; break;
            }
        }
    }
}
