using System.Globalization;

namespace Skarrow.Platform;

/// <summary>Keeps the system's culture out of all that a program formats, parses and compares.</summary>
public static class SystemCulture
{
    /// <summary>
    /// Makes every thread of the process format, parse and compare in the invariant culture, so that no file, reply or path
    /// text reads 6,5 for six and a half, and no key folds a capital I into a dotless one. Call it first in Main: it also
    /// spares the runtime from reading a LANG that it cannot make sense of, such as "de_DE,x", which it would fail on while
    /// wording its own error.
    /// </summary>
    /// <returns>The language that the system names, or the invariant culture where it names none that is known.</returns>
    public static CultureInfo Settle()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        return CultureInfo.InstalledUICulture;
    }
}
