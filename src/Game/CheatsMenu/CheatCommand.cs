using System.Reflection;

namespace CheatsMenu;

/// <summary>A marked static method or property, with the one way to run, read or write it.</summary>
public sealed record CheatCommand(CheatAttribute Mark, MemberInfo Member)
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public string Name => string.IsNullOrEmpty(Mark.Name) ? Member.Name : Mark.Name;

    public string Group => Mark.Group ?? Member.DeclaringType!.Name;

    public string Placeholder => Mark.PlaceHolder ?? Parameters.FirstOrDefault()?.Name ?? "";

    public bool IsProperty => Member is PropertyInfo;

    /// <summary>False for a property without a setter.</summary>
    public bool TakesInput => Member is not PropertyInfo { CanWrite: false };

    /// <summary>The property's type or the parameter's; null for a method that takes nothing.</summary>
    public Type? ValueType => (Member as PropertyInfo)?.PropertyType ?? Parameters.FirstOrDefault()?.ParameterType;

    internal ParameterInfo[] Parameters => (Member as MethodInfo)?.GetParameters() ?? [];

    /// <summary>Every marked member of the loaded code that can see the mark; methods come before properties.</summary>
    public static List<CheatCommand> Collect()
    {
        var own = typeof(CheatAttribute).Assembly;
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == own || assembly.GetReferencedAssemblies().Any(name => name.Name == own.GetName().Name))
            .SelectMany(assembly => assembly.GetTypes())
            .ToList();
        return
        [
            .. types.SelectMany<Type, MemberInfo>(type => type.GetMethods(Statics))
                .Concat(types.SelectMany(type => type.GetProperties(Statics)))
                .SelectMany(
                    member => member.GetCustomAttributes<CheatAttribute>().Select(mark => new CheatCommand(mark, member))),
        ];
    }

    public object? Read() => ((PropertyInfo)Member).GetValue(null);

    /// <summary>Writes the property or calls the method.</summary>
    public void Apply(object? value = null)
    {
        if (Member is PropertyInfo property)
        {
            property.SetValue(null, value);
        }
        else
        {
            (((MethodInfo)Member).Invoke(null, ValueType is null ? [] : [value]) as Task)?.Forget();
        }
    }
}
