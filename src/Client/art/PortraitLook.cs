using Engine;

namespace Client.Art;

/// <summary>One portrait: background style, skin, hair colour and cut, eyes, mouth, extras and shirt colour.</summary>
internal sealed record PortraitLook(ButtonStyle Background, Color Skin, Color HairColor, Hair Hair, Eyes Eyes, Mouth Mouth, Extra Extras, Color Shirt);

internal enum Hair { Short, Long, Curly, Pigtails, Bald, Bun, Bob, Mohawk, Ponytail }

internal enum Eyes { Dots, Lashes, Happy }

internal enum Mouth { Smile, Grin, Open }

/// <summary>Things a portrait may wear or have, combined freely.</summary>
[Flags]
internal enum Extra
{
    None = 0, Bow = 1, Headphones = 2, Freckles = 4, Sunglasses = 8, Beard = 16, Earrings = 32, Cap = 64,
    Glasses = 128, Flower = 256, Beanie = 512, Headband = 1024, Crown = 2048, Moustache = 4096,
}
