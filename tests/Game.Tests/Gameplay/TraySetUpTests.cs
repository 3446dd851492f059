using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Gameplay;

[Collection("Engine")]
public sealed class TraySetUpTests : IDisposable
{
    readonly HouseFixture house;

    public TraySetUpTests()
    {
        Application.Reset();
        house = new HouseFixture();
    }

    public void Dispose() => house.Dispose();

    [Fact]
    public void EveryChosenPieceHasOneCopyOnTheTrayScatteredWithinItsBounds()
    {
        house.LoadMain();
        var tray = house.tray;
        var pieces = house.ActiveSets().SelectMany(s => s.Furnitures).ToList();

        Assert.Equal(3, tray.AllRoomsCount());
        Assert.Equal(pieces.Count, tray.GetFurnituresCount());
        Assert.Equal(pieces, tray.instantiatedfurnitures.Select(c => c.originalObject));
        foreach (var copy in tray.instantiatedfurnitures)
        {
            var local = tray.transform.InverseTransformPoint(copy.transform.position) - tray.InsPos!.localPosition;
            Assert.InRange(local.X, -5f, 5f);
            Assert.InRange(local.Y, -1.5f, 2.5f);
            Assert.InRange(local.Z, -2f, 2f);
            Assert.Same(tray.transform, copy.transform.parent);
            Assert.Equal("Plane", copy.go.tag);
            Assert.Equal(copy.TavtsanScale, copy.transform.localScale);
            Assert.True(MathF.Abs(Quat.Dot(Quat.Identity, copy.transform.rotation)) > 0.99999f, "copies lie unrotated");
            Assert.NotNull(copy.rb);
            Assert.Same(copy.originalObject!.GetOwningRoom(), copy.GetOwningRoom());
        }
        Assert.Empty(house.errors);
    }
}
