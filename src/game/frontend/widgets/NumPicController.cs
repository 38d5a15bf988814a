using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>Spells a number with pictures of its digits, which become the children of its object.</summary>
public sealed class NumPicController : Component
{
    /// <summary>One digit; it carries an image.</summary>
    public Template numPic = null!;

    /// <summary>The pictures of 0 to 9.</summary>
    public List<Sprite> numSprite = [];

    public void ShowNumPic(int num)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(num);
        foreach (var child in Object.Children)
            child.Destroy();

        var digits = num.ToString(CultureInfo.InvariantCulture);
        foreach (var (index, digit) in digits.Index())
        {
            var picture = numPic.Create(Object);
            picture.Name = FormattableString.Invariant($"NumPic{digits.Length - index}");
            SetNumPic(picture, digit - '0');
        }
    }

    public void SetNumPic(SceneObject numPicObj, int num) => numPicObj.Require<Image>().Sprite = numSprite[num];
}
