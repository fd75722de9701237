namespace Glimmerfold.Screens;

/// <summary>A text that is asked for every frame but put together only when what it tells has changed.</summary>
public sealed class Memo<TKey>(Func<TKey, string> compose)
    where TKey : IEquatable<TKey>
{
    private TKey key_ = default!;
    private string? text_;

    public string Of(TKey key)
    {
        if (text_ is null || !key.Equals(key_))
        {
            (key_, text_) = (key, compose(key));
        }

        return text_;
    }
}
