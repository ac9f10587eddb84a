#if NETSTANDARD2_1
namespace System.Runtime.CompilerServices;

/// <summary>Lets records and init-only properties compile for runtimes that predate them.</summary>
internal static class IsExternalInit;
#endif
