using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tarsel.Tests;

/// <summary>The build refuses the system's clock and chance, and says what to use instead, which must be there to use.</summary>
public sealed class BannedSymbolTests
{
    private const BindingFlags ANY_MEMBER = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance;

    [Fact]
    public void Each_banned_symbol_names_replacements_that_exist()
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "BannedSymbols.txt")).Where(line => line != "");

        Assert.All(lines, line =>
        {
            var advice = line[(line.IndexOf(';') + 1)..];
            var names = Regex.Matches(advice, @"\b[A-Z]\w*(\.\w+)*").Select(match => match.Value).Where(name => TypeNamed(name.Split('.')[0]) != null);
            Assert.NotEmpty(names);
            Assert.All(names, name => Assert.True(Resolves(name), $"{name} is not there to use."));
        });
    }

    private static Type? TypeNamed(string name) => typeof(Clock).Assembly.GetExportedTypes().FirstOrDefault(type => type.Name == name);

    /// <summary>Whether each member after the type is there, on what the one before it gives.</summary>
    private static bool Resolves(string name)
    {
        var type = TypeNamed(name.Split('.')[0]);
        foreach (var member in name.Split('.').Skip(1))
        {
            type = type?.GetMember(member, ANY_MEMBER).FirstOrDefault() switch
            {
                PropertyInfo property => property.PropertyType,
                FieldInfo field => field.FieldType,
                MethodInfo method => method.ReturnType,
                _ => null,
            };
        }

        return type != null;
    }
}
