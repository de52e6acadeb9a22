namespace Chenglan.Content;

/// <summary>How finely a version of a model is made.</summary>
internal enum Detail
{
    Full,
    Middle,
    Far,
}
