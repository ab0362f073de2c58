using VxNet2;

namespace Cinderdeep;

/// <summary>Fills the pictures below it with fine pieces of the line that is being drawn.</summary>
public sealed class DrawTeaser : Component
{
    public static readonly int[] Grades = [8, 12, 16, 17, 14, 10];

    public int Line
    {
        set
        {
            var line = $"{(GameClient.EquipGotchaType)value}".ToLowerInvariant();
            foreach (var (image, grade) in Object.GetInChildren<Image>().Zip(Grades))
                image.Sprite = Art.Sprite($"equipment/{line}_{grade:00}");
        }
    }
}
