using System.Diagnostics.CodeAnalysis;

namespace Pelko.Engine;

/// <summary>An absolute http or https address: the only kind that is safe to hand to the system, whoever wrote it.</summary>
public sealed record WebAddress
{
    private WebAddress(string url) => Url = url;

    public string Url { get; }

    public static bool TryParse(string? text, [NotNullWhen(true)] out WebAddress? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebAddress(uri.AbsoluteUri)
            : null;
        return address is not null;
    }

    public override string ToString() => Url;
}
