/*
 * Finds the user's locale name and takes the country out of it. Windows is asked through kernel32;
 * elsewhere the first non-empty one of LC_ALL, LC_MESSAGES and LANG wins, and macOS falls back to
 * CoreFoundation when none is set. Name yields null when no source answers.
 */
using System.Runtime.InteropServices;

namespace Cinderdeep;

/// <summary>Asks the operating system, since the game runs with the invariant culture and .NET therefore knows no locale.</summary>
static class SystemLocale
{
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    /// <summary>
    /// The longest locale name Windows gives, its closing null included.
    /// </summary>
    const int MaxLength = 85;

    /// <summary>Such as "ko_KR.UTF-8" or "zh-Hant-TW".</summary>
    public static string? Name() =>
        OperatingSystem.IsWindows() ? OnWindows()
        : Variable("LC_ALL") ?? Variable("LC_MESSAGES") ?? Variable("LANG") ?? (OperatingSystem.IsMacOS() ? OnMac() : null);

    /// <summary>Empty for a locale without a country.</summary>
    public static string Country(string name) =>
        name.Split('.', '@')[0].Split('_', '-').Skip(1).FirstOrDefault(part => part.Length is 2 or 3) ?? "";

    /// <summary>
    /// A variable set to nothing counts as unset, so the search moves on to the next source.
    /// </summary>
    static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    static string? OnWindows()
    {
        var name = new char[MaxLength];
        // The returned length counts the closing null: "ko-KR" gives 6 and 5 characters are kept.
        // Zero means failure.
        return GetUserDefaultLocaleName(name, MaxLength) is > 1 and var length ? new string(name, 0, length - 1) : null;
    }

    static string? OnMac()
    {
        var locale = CFLocaleCopyCurrent();
        var identifier = CFLocaleGetIdentifier(locale);
        var length = (int)CFStringGetLength(identifier);
        var name = string.Concat(Enumerable.Range(0, length).Select(i => CFStringGetCharacterAtIndex(identifier, i)));
        // The copied locale is ours to release, but the identifier belongs to it, so its
        // characters are read first.
        CFRelease(locale);
        return name;
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int length);

    [DllImport(CoreFoundation)]
    static extern nint CFLocaleCopyCurrent();

    [DllImport(CoreFoundation)]
    static extern nint CFLocaleGetIdentifier(nint locale);

    [DllImport(CoreFoundation)]
    static extern nint CFStringGetLength(nint text);

    [DllImport(CoreFoundation, CharSet = CharSet.Unicode)]
    static extern char CFStringGetCharacterAtIndex(nint text, nint index);

    [DllImport(CoreFoundation)]
    static extern void CFRelease(nint handle);
}
