namespace Ringside.Services;

/// <summary>One ad request: the keywords it targets. Made with <see cref="Builder"/>.</summary>
public sealed class AdRequest
{
    AdRequest(IReadOnlyList<string> keywords) => Keywords = keywords;

    public IReadOnlyList<string> Keywords { get; }

    public sealed class Builder
    {
        readonly List<string> _keywords = new();

        public Builder AddKeyword(string keyword)
        {
            _keywords.Add(keyword);
            return this;
        }

        public AdRequest Build() => new(_keywords.ToArray());
    }
}
