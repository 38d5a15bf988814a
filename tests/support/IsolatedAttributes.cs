using Xunit.Sdk;

namespace Tilewright.Tests;

/// <summary>A fact that runs with fresh statics, as anything that boots the engine must.</summary>
[XunitTestCaseDiscoverer("Tilewright.Tests." + nameof(IsolatedDiscoverer), "Tilewright.Tests")]
public sealed class IsolatedFactAttribute : FactAttribute;

/// <summary>
/// A theory each of whose rows runs with fresh statics; rows hold enums and types of the standard library.
/// </summary>
[XunitTestCaseDiscoverer("Tilewright.Tests." + nameof(IsolatedDiscoverer), "Tilewright.Tests")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;
