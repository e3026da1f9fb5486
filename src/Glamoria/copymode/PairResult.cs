namespace Glamoria.CopyMode;

/// <summary>What one compared pair means to the child who made the copy.</summary>
internal enum PairResult
{
    /// <summary>Hers and yours are the same, and you made it so: a piece you copied.</summary>
    Copied,

    /// <summary>The same, but only because your girl started that way; it counts, and you are not told you copied it.</summary>
    AlreadySame,

    /// <summary>She has none and neither have you (no necklace on either): it counts, shown apart in grey.</summary>
    BothWithout,

    /// <summary>She has one and yours is not the same.</summary>
    Different,

    /// <summary>She has none, and yours has one, or it is a lock she has not got, which no copy can match.</summary>
    SheHasNone,
}
