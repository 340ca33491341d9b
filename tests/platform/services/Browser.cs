using System.Threading.Tasks;

namespace Tarsel.Tests;

/// <summary>Stands in for the system's browser and mail program: it notes every link that it is handed.</summary>
/// <param name="opens">Whether it can open them.</param>
public sealed class Browser(bool opens = true)
{
    public List<string> handed { get; } = [];

    public Task<bool> Open(string link)
    {
        handed.Add(link);
        return Task.FromResult(opens);
    }
}
