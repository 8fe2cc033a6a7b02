using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Shopfront.Game.Tests.Architecture;

/// <summary>
/// Which namespaces of one assembly reach which others, read from the compiled code: base types, interfaces,
/// attributes, fields, properties, events, signatures, locals and every type, field and method a body names.
/// A nested or compiler-made type counts as part of the namespace of the type it sits in.
/// </summary>
public sealed class NamespaceGraph
{
    private readonly Dictionary<(string From, string To), SortedSet<string>> evidence = new();

    private NamespaceGraph(IEnumerable<string> namespaces) => Namespaces = new SortedSet<string>(namespaces, StringComparer.Ordinal);

    /// <summary>Every namespace of the assembly that holds a type.</summary>
    public SortedSet<string> Namespaces { get; }

    /// <summary>The arrows between two different namespaces of the assembly.</summary>
    public IEnumerable<(string From, string To)> Arrows => evidence.Keys.OrderBy(a => a.From, StringComparer.Ordinal).ThenBy(a => a.To, StringComparer.Ordinal);

    /// <summary>The type pairs behind one arrow, as "FromType -> ToType".</summary>
    public IReadOnlyCollection<string> Why(string from, string to) =>
        evidence.TryGetValue((from, to), out var set) ? set : (IReadOnlyCollection<string>)Array.Empty<string>();

    public static NamespaceGraph Read(string assemblyPath, string prefix)
    {
        using var assembly = AssemblyDefinition.ReadAssembly(assemblyPath);
        var module = assembly.MainModule;
        var types = module.GetTypes().Where(t => Outer(t).Namespace.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        var graph = new NamespaceGraph(types.Select(t => Outer(t).Namespace));
        foreach (var type in types)
        {
            var walker = new Walker(graph, module, Outer(type), prefix);
            walker.Type(type);
        }
        return graph;
    }

    /// <summary>The namespaces that reach each other both ways, each pair once.</summary>
    public IEnumerable<(string A, string B)> MutualPairs() =>
        Arrows.Where(a => string.CompareOrdinal(a.From, a.To) < 0 && evidence.ContainsKey((a.To, a.From)));

    /// <summary>The groups of namespaces that all reach one another through some chain of arrows (more than one each).</summary>
    public List<List<string>> Tangles()
    {
        var next = Arrows.GroupBy(a => a.From).ToDictionary(g => g.Key, g => g.Select(a => a.To).ToList());
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var found = new List<List<string>>();
        foreach (string n in Namespaces)
        {
            if (!index.ContainsKey(n))
            {
                Visit(n);
            }
        }
        return found;

        void Visit(string n)
        {
            index[n] = low[n] = index.Count;
            stack.Push(n);
            foreach (string to in next.GetValueOrDefault(n) ?? new List<string>())
            {
                if (!index.ContainsKey(to))
                {
                    Visit(to);
                    low[n] = Math.Min(low[n], low[to]);
                }
                else if (stack.Contains(to))
                {
                    low[n] = Math.Min(low[n], index[to]);
                }
            }
            if (low[n] == index[n])
            {
                var group = new List<string>();
                string m;
                do
                {
                    m = stack.Pop();
                    group.Add(m);
                }
                while (m != n);
                if (group.Count > 1)
                {
                    group.Sort(StringComparer.Ordinal);
                    found.Add(group);
                }
            }
        }
    }

    private static TypeReference Outer(TypeReference type)
    {
        while (type.DeclaringType is not null)
        {
            type = type.DeclaringType;
        }
        return type;
    }

    private void Add(string from, string to, string why)
    {
        if (from == to)
        {
            return;
        }
        if (!evidence.TryGetValue((from, to), out var set))
        {
            set = new SortedSet<string>(StringComparer.Ordinal);
            evidence[(from, to)] = set;
        }
        set.Add(why);
    }

    /// <summary>Collects what one top-level type (with everything nested in it) refers to.</summary>
    private sealed class Walker(NamespaceGraph graph, ModuleDefinition module, TypeReference owner, string prefix)
    {
        private readonly HashSet<TypeReference> seen = new();

        public void Type(TypeDefinition type)
        {
            Ref(type.BaseType);
            foreach (var i in type.Interfaces)
            {
                Ref(i.InterfaceType);
                Attributes(i);
            }
            Attributes(type);
            Generics(type);
            foreach (var f in type.Fields)
            {
                Ref(f.FieldType);
                Attributes(f);
            }
            foreach (var p in type.Properties)
            {
                Ref(p.PropertyType);
                Attributes(p);
            }
            foreach (var e in type.Events)
            {
                Ref(e.EventType);
                Attributes(e);
            }
            foreach (var m in type.Methods)
            {
                Method(m);
            }
        }

        private void Method(MethodDefinition m)
        {
            Ref(m.ReturnType);
            Attributes(m);
            Attributes(m.MethodReturnType);
            Generics(m);
            foreach (var p in m.Parameters)
            {
                Ref(p.ParameterType);
                Attributes(p);
            }
            if (!m.HasBody)
            {
                return;
            }
            foreach (var v in m.Body.Variables)
            {
                Ref(v.VariableType);
            }
            foreach (var h in m.Body.ExceptionHandlers)
            {
                Ref(h.CatchType);
            }
            foreach (var ins in m.Body.Instructions)
            {
                Operand(ins);
            }
        }

        private void Operand(Instruction ins)
        {
            switch (ins.Operand)
            {
                case TypeReference t:
                    Ref(t);
                    break;
                case MethodReference mr:
                    MethodRef(mr);
                    break;
                case FieldReference fr:
                    Ref(fr.DeclaringType);
                    Ref(fr.FieldType);
                    break;
            }
        }

        private void MethodRef(MethodReference mr)
        {
            Ref(mr.DeclaringType);
            Ref(mr.ReturnType);
            foreach (var p in mr.Parameters)
            {
                Ref(p.ParameterType);
            }
            if (mr is GenericInstanceMethod g)
            {
                foreach (var a in g.GenericArguments)
                {
                    Ref(a);
                }
            }
        }

        private void Generics(IGenericParameterProvider provider)
        {
            foreach (var gp in provider.GenericParameters)
            {
                foreach (var c in gp.Constraints)
                {
                    Ref(c.ConstraintType);
                }
            }
        }

        private void Attributes(ICustomAttributeProvider provider)
        {
            if (!provider.HasCustomAttributes)
            {
                return;
            }
            foreach (var a in provider.CustomAttributes)
            {
                Ref(a.AttributeType);
                foreach (var arg in a.ConstructorArguments.Concat(a.Properties.Select(p => p.Argument)).Concat(a.Fields.Select(f => f.Argument)))
                {
                    Ref(arg.Type);
                    if (arg.Value is TypeReference t)
                    {
                        Ref(t);
                    }
                }
            }
        }

        private void Ref(TypeReference? type)
        {
            if (type is null || !seen.Add(type))
            {
                return;
            }
            switch (type)
            {
                case GenericInstanceType g:
                    Ref(g.ElementType);
                    foreach (var a in g.GenericArguments)
                    {
                        Ref(a);
                    }
                    return;
                case TypeSpecification composite:
                    Ref(composite.ElementType);
                    return;
                case GenericParameter:
                    return;
            }
            var outer = Outer(type);
            bool ours = type.Scope is ModuleDefinition md ? md == module : type.Scope == module;
            if (!ours || !outer.Namespace.StartsWith(prefix, StringComparison.Ordinal))
            {
                return;
            }
            graph.Add(owner.Namespace, outer.Namespace, owner.Name + " -> " + outer.Name);
        }
    }
}
