// Written by the toolkit's code generator (IO.Vector): edit the generator, not this file.
#nullable enable

namespace Game;

public static class V4
{
	///<summary>new Vec4(0, 0, 0, 0)</summary>
	public static readonly Vec4 O = new Vec4(0, 0, 0, 0);

	///<summary>new Vec4(1, 1, 1, 1)</summary>
	public static readonly Vec4 I = new Vec4(1, 1, 1, 1);

	///<summary>new Vec4(float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity)</summary>
	public static readonly Vec4 negInf = new Vec4(float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity);

	///<summary>new Vec4(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity)</summary>
	public static readonly Vec4 posInf = new Vec4(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity);

	///<summary>new Vec4(-1, -1, -1, -1)</summary>
	public static readonly Vec4 nnnn = new Vec4(-1, -1, -1, -1);

	///<summary>new Vec4(-1, -1, -1, 0)</summary>
	public static readonly Vec4 nnnz = new Vec4(-1, -1, -1, 0);

	///<summary>new Vec4(-1, -1, -1, 1)</summary>
	public static readonly Vec4 nnnp = new Vec4(-1, -1, -1, 1);

	///<summary>new Vec4(-1, -1, 0, -1)</summary>
	public static readonly Vec4 nnzn = new Vec4(-1, -1, 0, -1);

	///<summary>new Vec4(-1, -1, 0, 0)</summary>
	public static readonly Vec4 nnzz = new Vec4(-1, -1, 0, 0);

	///<summary>new Vec4(-1, -1, 0, 1)</summary>
	public static readonly Vec4 nnzp = new Vec4(-1, -1, 0, 1);

	///<summary>new Vec4(-1, -1, 1, -1)</summary>
	public static readonly Vec4 nnpn = new Vec4(-1, -1, 1, -1);

	///<summary>new Vec4(-1, -1, 1, 0)</summary>
	public static readonly Vec4 nnpz = new Vec4(-1, -1, 1, 0);

	///<summary>new Vec4(-1, -1, 1, 1)</summary>
	public static readonly Vec4 nnpp = new Vec4(-1, -1, 1, 1);

	///<summary>new Vec4(-1, 0, -1, -1)</summary>
	public static readonly Vec4 nznn = new Vec4(-1, 0, -1, -1);

	///<summary>new Vec4(-1, 0, -1, 0)</summary>
	public static readonly Vec4 nznz = new Vec4(-1, 0, -1, 0);

	///<summary>new Vec4(-1, 0, -1, 1)</summary>
	public static readonly Vec4 nznp = new Vec4(-1, 0, -1, 1);

	///<summary>new Vec4(-1, 0, 0, -1)</summary>
	public static readonly Vec4 nzzn = new Vec4(-1, 0, 0, -1);

	///<summary>new Vec4(-1, 0, 0, 0)</summary>
	public static readonly Vec4 nzzz = new Vec4(-1, 0, 0, 0);

	///<summary>new Vec4(-1, 0, 0, 1)</summary>
	public static readonly Vec4 nzzp = new Vec4(-1, 0, 0, 1);

	///<summary>new Vec4(-1, 0, 1, -1)</summary>
	public static readonly Vec4 nzpn = new Vec4(-1, 0, 1, -1);

	///<summary>new Vec4(-1, 0, 1, 0)</summary>
	public static readonly Vec4 nzpz = new Vec4(-1, 0, 1, 0);

	///<summary>new Vec4(-1, 0, 1, 1)</summary>
	public static readonly Vec4 nzpp = new Vec4(-1, 0, 1, 1);

	///<summary>new Vec4(-1, 1, -1, -1)</summary>
	public static readonly Vec4 npnn = new Vec4(-1, 1, -1, -1);

	///<summary>new Vec4(-1, 1, -1, 0)</summary>
	public static readonly Vec4 npnz = new Vec4(-1, 1, -1, 0);

	///<summary>new Vec4(-1, 1, -1, 1)</summary>
	public static readonly Vec4 npnp = new Vec4(-1, 1, -1, 1);

	///<summary>new Vec4(-1, 1, 0, -1)</summary>
	public static readonly Vec4 npzn = new Vec4(-1, 1, 0, -1);

	///<summary>new Vec4(-1, 1, 0, 0)</summary>
	public static readonly Vec4 npzz = new Vec4(-1, 1, 0, 0);

	///<summary>new Vec4(-1, 1, 0, 1)</summary>
	public static readonly Vec4 npzp = new Vec4(-1, 1, 0, 1);

	///<summary>new Vec4(-1, 1, 1, -1)</summary>
	public static readonly Vec4 nppn = new Vec4(-1, 1, 1, -1);

	///<summary>new Vec4(-1, 1, 1, 0)</summary>
	public static readonly Vec4 nppz = new Vec4(-1, 1, 1, 0);

	///<summary>new Vec4(-1, 1, 1, 1)</summary>
	public static readonly Vec4 nppp = new Vec4(-1, 1, 1, 1);

	///<summary>new Vec4(0, -1, -1, -1)</summary>
	public static readonly Vec4 znnn = new Vec4(0, -1, -1, -1);

	///<summary>new Vec4(0, -1, -1, 0)</summary>
	public static readonly Vec4 znnz = new Vec4(0, -1, -1, 0);

	///<summary>new Vec4(0, -1, -1, 1)</summary>
	public static readonly Vec4 znnp = new Vec4(0, -1, -1, 1);

	///<summary>new Vec4(0, -1, 0, -1)</summary>
	public static readonly Vec4 znzn = new Vec4(0, -1, 0, -1);

	///<summary>new Vec4(0, -1, 0, 0)</summary>
	public static readonly Vec4 znzz = new Vec4(0, -1, 0, 0);

	///<summary>new Vec4(0, -1, 0, 1)</summary>
	public static readonly Vec4 znzp = new Vec4(0, -1, 0, 1);

	///<summary>new Vec4(0, -1, 1, -1)</summary>
	public static readonly Vec4 znpn = new Vec4(0, -1, 1, -1);

	///<summary>new Vec4(0, -1, 1, 0)</summary>
	public static readonly Vec4 znpz = new Vec4(0, -1, 1, 0);

	///<summary>new Vec4(0, -1, 1, 1)</summary>
	public static readonly Vec4 znpp = new Vec4(0, -1, 1, 1);

	///<summary>new Vec4(0, 0, -1, -1)</summary>
	public static readonly Vec4 zznn = new Vec4(0, 0, -1, -1);

	///<summary>new Vec4(0, 0, -1, 0)</summary>
	public static readonly Vec4 zznz = new Vec4(0, 0, -1, 0);

	///<summary>new Vec4(0, 0, -1, 1)</summary>
	public static readonly Vec4 zznp = new Vec4(0, 0, -1, 1);

	///<summary>new Vec4(0, 0, 0, -1)</summary>
	public static readonly Vec4 zzzn = new Vec4(0, 0, 0, -1);

	///<summary>new Vec4(0, 0, 0, 0)</summary>
	public static readonly Vec4 zzzz = new Vec4(0, 0, 0, 0);

	///<summary>new Vec4(0, 0, 0, 1)</summary>
	public static readonly Vec4 zzzp = new Vec4(0, 0, 0, 1);

	///<summary>new Vec4(0, 0, 1, -1)</summary>
	public static readonly Vec4 zzpn = new Vec4(0, 0, 1, -1);

	///<summary>new Vec4(0, 0, 1, 0)</summary>
	public static readonly Vec4 zzpz = new Vec4(0, 0, 1, 0);

	///<summary>new Vec4(0, 0, 1, 1)</summary>
	public static readonly Vec4 zzpp = new Vec4(0, 0, 1, 1);

	///<summary>new Vec4(0, 1, -1, -1)</summary>
	public static readonly Vec4 zpnn = new Vec4(0, 1, -1, -1);

	///<summary>new Vec4(0, 1, -1, 0)</summary>
	public static readonly Vec4 zpnz = new Vec4(0, 1, -1, 0);

	///<summary>new Vec4(0, 1, -1, 1)</summary>
	public static readonly Vec4 zpnp = new Vec4(0, 1, -1, 1);

	///<summary>new Vec4(0, 1, 0, -1)</summary>
	public static readonly Vec4 zpzn = new Vec4(0, 1, 0, -1);

	///<summary>new Vec4(0, 1, 0, 0)</summary>
	public static readonly Vec4 zpzz = new Vec4(0, 1, 0, 0);

	///<summary>new Vec4(0, 1, 0, 1)</summary>
	public static readonly Vec4 zpzp = new Vec4(0, 1, 0, 1);

	///<summary>new Vec4(0, 1, 1, -1)</summary>
	public static readonly Vec4 zppn = new Vec4(0, 1, 1, -1);

	///<summary>new Vec4(0, 1, 1, 0)</summary>
	public static readonly Vec4 zppz = new Vec4(0, 1, 1, 0);

	///<summary>new Vec4(0, 1, 1, 1)</summary>
	public static readonly Vec4 zppp = new Vec4(0, 1, 1, 1);

	///<summary>new Vec4(1, -1, -1, -1)</summary>
	public static readonly Vec4 pnnn = new Vec4(1, -1, -1, -1);

	///<summary>new Vec4(1, -1, -1, 0)</summary>
	public static readonly Vec4 pnnz = new Vec4(1, -1, -1, 0);

	///<summary>new Vec4(1, -1, -1, 1)</summary>
	public static readonly Vec4 pnnp = new Vec4(1, -1, -1, 1);

	///<summary>new Vec4(1, -1, 0, -1)</summary>
	public static readonly Vec4 pnzn = new Vec4(1, -1, 0, -1);

	///<summary>new Vec4(1, -1, 0, 0)</summary>
	public static readonly Vec4 pnzz = new Vec4(1, -1, 0, 0);

	///<summary>new Vec4(1, -1, 0, 1)</summary>
	public static readonly Vec4 pnzp = new Vec4(1, -1, 0, 1);

	///<summary>new Vec4(1, -1, 1, -1)</summary>
	public static readonly Vec4 pnpn = new Vec4(1, -1, 1, -1);

	///<summary>new Vec4(1, -1, 1, 0)</summary>
	public static readonly Vec4 pnpz = new Vec4(1, -1, 1, 0);

	///<summary>new Vec4(1, -1, 1, 1)</summary>
	public static readonly Vec4 pnpp = new Vec4(1, -1, 1, 1);

	///<summary>new Vec4(1, 0, -1, -1)</summary>
	public static readonly Vec4 pznn = new Vec4(1, 0, -1, -1);

	///<summary>new Vec4(1, 0, -1, 0)</summary>
	public static readonly Vec4 pznz = new Vec4(1, 0, -1, 0);

	///<summary>new Vec4(1, 0, -1, 1)</summary>
	public static readonly Vec4 pznp = new Vec4(1, 0, -1, 1);

	///<summary>new Vec4(1, 0, 0, -1)</summary>
	public static readonly Vec4 pzzn = new Vec4(1, 0, 0, -1);

	///<summary>new Vec4(1, 0, 0, 0)</summary>
	public static readonly Vec4 pzzz = new Vec4(1, 0, 0, 0);

	///<summary>new Vec4(1, 0, 0, 1)</summary>
	public static readonly Vec4 pzzp = new Vec4(1, 0, 0, 1);

	///<summary>new Vec4(1, 0, 1, -1)</summary>
	public static readonly Vec4 pzpn = new Vec4(1, 0, 1, -1);

	///<summary>new Vec4(1, 0, 1, 0)</summary>
	public static readonly Vec4 pzpz = new Vec4(1, 0, 1, 0);

	///<summary>new Vec4(1, 0, 1, 1)</summary>
	public static readonly Vec4 pzpp = new Vec4(1, 0, 1, 1);

	///<summary>new Vec4(1, 1, -1, -1)</summary>
	public static readonly Vec4 ppnn = new Vec4(1, 1, -1, -1);

	///<summary>new Vec4(1, 1, -1, 0)</summary>
	public static readonly Vec4 ppnz = new Vec4(1, 1, -1, 0);

	///<summary>new Vec4(1, 1, -1, 1)</summary>
	public static readonly Vec4 ppnp = new Vec4(1, 1, -1, 1);

	///<summary>new Vec4(1, 1, 0, -1)</summary>
	public static readonly Vec4 ppzn = new Vec4(1, 1, 0, -1);

	///<summary>new Vec4(1, 1, 0, 0)</summary>
	public static readonly Vec4 ppzz = new Vec4(1, 1, 0, 0);

	///<summary>new Vec4(1, 1, 0, 1)</summary>
	public static readonly Vec4 ppzp = new Vec4(1, 1, 0, 1);

	///<summary>new Vec4(1, 1, 1, -1)</summary>
	public static readonly Vec4 pppn = new Vec4(1, 1, 1, -1);

	///<summary>new Vec4(1, 1, 1, 0)</summary>
	public static readonly Vec4 pppz = new Vec4(1, 1, 1, 0);

	///<summary>new Vec4(1, 1, 1, 1)</summary>
	public static readonly Vec4 pppp = new Vec4(1, 1, 1, 1);

	///<summary>Vec4 x</summary>
	public static Vec4 X(Vec4 v, float x) => new Vec4(x, v.Y, v.Z, v.W);

	///<summary>Vec4 y</summary>
	public static Vec4 Y(Vec4 v, float y) => new Vec4(v.X, y, v.Z, v.W);

	///<summary>Vec4 z</summary>
	public static Vec4 Z(Vec4 v, float z) => new Vec4(v.X, v.Y, z, v.W);

	///<summary>Vec4 w</summary>
	public static Vec4 W(Vec4 v, float w) => new Vec4(v.X, v.Y, v.Z, w);

	///<summary>Vec4 x y</summary>
	public static Vec4 Xy(Vec4 v, float x, float y) => new Vec4(x, y, v.Z, v.W);

	///<summary>Vec4 x z</summary>
	public static Vec4 Xz(Vec4 v, float x, float z) => new Vec4(x, v.Y, z, v.W);

	///<summary>Vec4 x w</summary>
	public static Vec4 Xw(Vec4 v, float x, float w) => new Vec4(x, v.Y, v.Z, w);

	///<summary>Vec4 y z</summary>
	public static Vec4 Yz(Vec4 v, float y, float z) => new Vec4(v.X, y, z, v.W);

	///<summary>Vec4 y w</summary>
	public static Vec4 Yw(Vec4 v, float y, float w) => new Vec4(v.X, y, v.Z, w);

	///<summary>Vec4 z w</summary>
	public static Vec4 Zw(Vec4 v, float z, float w) => new Vec4(v.X, v.Y, z, w);

	///<summary>Vec4 x y z</summary>
	public static Vec4 Xyz(Vec4 v, float x, float y, float z) => new Vec4(x, y, z, v.W);

	///<summary>Vec4 x y w</summary>
	public static Vec4 Xyw(Vec4 v, float x, float y, float w) => new Vec4(x, y, v.Z, w);

	///<summary>Vec4 x z w</summary>
	public static Vec4 Xzw(Vec4 v, float x, float z, float w) => new Vec4(x, v.Y, z, w);

	///<summary>Vec4 y z w</summary>
	public static Vec4 Yzw(Vec4 v, float y, float z, float w) => new Vec4(v.X, y, z, w);

	///<summary>Vec4-г Vec4-д үржинэ</summary>
	public static Vec4 Mul(Vec4 a, Vec4 b) => new Vec4(a.X * b.X, a.Y * b.Y, a.Z * b.Z, a.W * b.W);

	///<summary>Vec4-г Vec4-д хуваана</summary>
	public static Vec4 Div(Vec4 a, Vec4 b) => new Vec4(a.X / b.X, a.Y / b.Y, a.Z / b.Z, a.W / b.W);
}
